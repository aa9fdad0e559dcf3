using System.IO.Compression;
using Quorvex.Content;
using Stagecore.Audio;
using Xunit.Abstractions;

namespace Quorvex.Tests.Soundtrack;

public sealed class SoundtrackTests(ITestOutputHelper output)
{
    public static TheoryData<string> Titles => ShippedSongs.Titles;

    [Fact]
    public void Every_genre_tab_has_a_song_and_the_suggestions_lead_through_all_songs()
    {
        var table = ShippedSongs.Table;
        Predicate<SongDataData>[] tabs =
        [
            s => s.IsPop(), s => s.IsEDM(), s => s.IsHipHop(), s => s.IsRnB(), s => s.IsBlue(), s => s.IsElectro(),
            s => s.IsTrap(), s => s.IsHouse(), s => s.IsRock(), s => s.IsClassic(), s => s.IsAcoustic(), s => s.IsOthers(),
        ];
        Assert.All(tabs, tab => Assert.Contains(table, tab));

        var visited = new HashSet<long>();
        var song = table.GetSongFirstSongData()!;
        while (visited.Add(song.ID))
        {
            song = table.GetSongDataByID(song.nextSongID)!;
        }

        Assert.Equal(table.Count, visited.Count);
        Assert.Same(table[0], song);
    }

    [Theory]
    [MemberData(nameof(Titles))]
    public void Boxes_arrive_on_the_notes_of_the_unclipped_music(string title)
    {
        using var game = TestGame.Launch();
        var song = ShippedSongs.Named(title);
        var boxes = ShippedSongs.LevelOf(song).ballList;
        var music = new AudioDecoder().Decode(ShippedSongs.Bytes(song.linkMP3));
        var onsets = Onsets.In(music);

        double ShareOnOnsets(double shift) =>
            boxes.Average(box => onsets.Exists(onset => Math.Abs(box.timeAppear + shift - onset) <= 0.015) ? 1.0 : 0.0);

        output.WriteLine($"{title}: {ShareOnOnsets(0):P1} of {boxes.Count} boxes on an onset, {music.Seconds:0.0} s");
        Assert.InRange(ShareOnOnsets(0), 0.95, 1);

        // Were onsets found everywhere, a level that is late would pass as well.
        Assert.InRange(ShareOnOnsets(0.03), 0, 0.1);
        Assert.False(music.Samples.Span.ContainsAnyExceptInRange((short)-32_000, (short)32_000));
    }

    [Theory]
    [MemberData(nameof(Titles))]
    public void A_song_brings_every_slash_sound_that_its_boxes_ask_for(string title)
    {
        using var game = TestGame.Launch();
        var song = ShippedSongs.Named(title);
        using var archive = new ZipArchive(new MemoryStream(ShippedSongs.Bytes(song.SFXGroup)));

        var wanted = ShippedSongs.LevelOf(song).ballList.Select(box => box.soundEffectID_String ?? $"{box.soundEffectID![0]}");

        Assert.All(wanted.Distinct(), name => Assert.NotNull(archive.GetEntry($"{song.songName_Singer}/{name}.wav")));
    }
}
