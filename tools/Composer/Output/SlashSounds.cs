namespace Composer.Output;

/// <summary>A song's slash sounds: number 0 is a plain swish, and the others ring with the notes its boxes use most.</summary>
internal sealed class SlashSounds(Score score, Level level, LevelFormat format)
{
    // The game spends a twentieth of a second on each sound while it loads.
    private const int MostNotes = 7;
    private const int LowestPitch = 76;

    private readonly List<int> pitchClasses = [.. level.Slashes
        .CountBy(slash => Pitch.ClassOf(slash.Pitch))
        .OrderByDescending(count => count.Value)
        .Take(format.NamesSounds ? MostNotes : 0)
        .Select(count => count.Key)];

    public int IdOf(Slash? slash) => slash is null ? 0 : pitchClasses.IndexOf(Pitch.ClassOf(slash.Pitch)) + 1;

    public IEnumerable<Sound> Render(Random random)
    {
        yield return SoundEffects.Slash(random);
        foreach (int pitchClass in pitchClasses)
        {
            var ring = score.SlashVoice.Play(new Note(0, 0.15, Pitch.AtOrAbove(LowestPitch, pitchClass), 1), random);
            yield return SoundEffects.Slash(random, ring);
        }
    }
}
