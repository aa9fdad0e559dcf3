namespace Composer.Output;

/// <summary>Makes every file of one song from its score.</summary>
internal static class Publisher
{
    /// <summary>Writes the song's folder and returns a line about it.</summary>
    /// <exception cref="InvalidDataException">The level would not be fair to the player; nothing is written.</exception>
    public static string Publish(Song song, string resources)
    {
        var score = song.Compose();
        var level = new Choreographer(score, song.Challenge, song.Format).Arrange();
        if (Playability.Faults(level).FirstOrDefault() is { } fault)
        {
            throw new InvalidDataException($"The level is refused: {fault}.");
        }

        string folder = Directory.CreateDirectory(Path.Combine(resources, song.Folder)).FullName;
        var slashes = new SlashSounds(score, level, song.Format);
        foreach (string file in song.Format.Files)
        {
            new LevelFiles(score, level, slashes).Write(Path.Combine(folder, file));
        }

        TextFile.Write(Path.Combine(folder, Song.LightsFile), LightShow.Table(score));
        var sounds = slashes.Render(new Random(song.Id));
        AudioFiles.WriteArchive(Path.Combine(folder, Song.SlashesFile), song.ArchiveFolder + "/", sounds);
        AudioFiles.WriteMp3(Path.Combine(folder, Song.MusicFile), Mixer.Master(score, new Random(song.Id)));

        int doubles = level.Slashes.Count(slash => slash.IsDouble);
        int walls = level.Obstacles.Count(obstacle => obstacle.Length > 0);
        return $"{song.Title,-22}{score.Tempo,4} bpm {score.Seconds,4:0} s {level.BoxCount,4} boxes "
            + $"{doubles,3} doubles {level.Obstacles.Count - walls,3} spike balls {walls,3} walls";
    }
}
