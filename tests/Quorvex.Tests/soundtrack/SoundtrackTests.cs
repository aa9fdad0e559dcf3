/*
 * Checks the shipped songs as a player meets them: the table's genres and suggestion chain, and
 * for each title how well the level fits its music. The per-song test loads the real game up to
 * its ready state, takes the boxes and decoded sounds from it, and compares box times with the
 * onsets that Onsets finds in the music.
 */
using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Xunit.Abstractions;

namespace Quorvex.Tests.Soundtrack;

public sealed class SoundtrackTests(ITestOutputHelper output)
{
    public static TheoryData<string> Titles => [.. TestGame.ShippedSongs.Select(song => song.songName)];

    [Fact]
    public void Every_genre_tab_has_a_song_and_the_suggestions_lead_through_all_songs()
    {
        var table = TestGame.ShippedSongs;
        Predicate<SongDataData>[] tabs =
        [
            s => s.IsPop(), s => s.IsEDM(), s => s.IsHipHop(), s => s.IsRnB(), s => s.IsBlue(), s => s.IsElectro(),
            s => s.IsTrap(), s => s.IsHouse(), s => s.IsRock(), s => s.IsClassic(), s => s.IsAcoustic(), s => s.IsOthers(),
        ];
        // Each genre predicate must accept at least one song, or its tab would be empty.
        Assert.All(tabs, tab => Assert.Contains(table, tab));

        var visited = new HashSet<long>();
        var song = table[0];
        // The walk ends at the first song seen before. Visiting as many songs as the table has and
        // ending on the first proves one closed ring; a chain 1, 2, 3, 2 would end on song 2.
        while (visited.Add(song.ID))
        {
            song = table.Single(next => next.ID == song.nextSongID);
        }

        Assert.Equal(table.Count, visited.Count);
        Assert.Same(table[0], song);
    }

    [Theory]
    [MemberData(nameof(Titles))]
    public void Boxes_arrive_on_the_notes_of_unclipped_music_and_find_their_slash_sounds(string title)
    {
        var song = TestGame.ShippedSongs.Single(song => song.songName == title);
        using var game = TestGame.Loading(song).RunUntilReady();
        var boxes = game.Play.levelGenerator.levelData.ballList;
        var sounds = SoundManager.Current.soundClips;
        var music = sounds[GSystem.MAIN_SOUND_NAME].Waveform!;
        var onsets = Onsets.In(music);

        // The share of boxes with an onset at most 15 ms away once the whole level is moved by
        // shift seconds. It is an average of ones and zeros, so an empty level throws instead of
        // passing.
        double ShareOnOnsets(double shift) =>
            boxes.Average(box => onsets.Exists(onset => Math.Abs(box.timeAppear + shift - onset) <= 0.015) ? 1.0 : 0.0);

        output.WriteLine($"{title}: {ShareOnOnsets(0):P1} of {boxes.Count} boxes on an onset, {music.Seconds:0.0} s");
        Assert.InRange(ShareOnOnsets(0), 0.95, 1);

        // Were onsets found everywhere, a level that is late would pass as well.
        Assert.InRange(ShareOnOnsets(0.03), 0, 0.1);
        // Staying within 32,000 leaves a margin below the 16-bit limit of 32,767, where clipped
        // peaks would lie.
        Assert.False(music.Samples.Span.ContainsAnyExceptInRange((short)-32_000, (short)32_000));
        Assert.All(boxes.Select(SoundOf).Distinct(), name => Assert.Contains(name, sounds.Keys));
    }

    /// <summary>
    /// A box names its sound by string, or else by the first of its numeric IDs, written as text to
    /// match the keys of the sound table.
    /// </summary>
    private static string SoundOf(LevelData.BallData box) => box.soundEffectID_String ?? $"{box.soundEffectID![0]}";
}
