using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;

namespace Quorvex.Tests.Content;

/// <summary>Whole songs from the places that are not the shipped files.</summary>
public sealed class SongSourceTests
{
    [Fact]
    public void A_song_of_the_content_service_plays_to_its_result_and_again_with_the_server_gone()
    {
        using var service = new ContentService();
        var original = TestGame.ShippedSongs.First(song => song.linkCSV == LevelData.RequestData.Auto);
        service.Server.On("/media/songs/7.mp3", Reply.Ok(Shipped(original.linkMP3)));
        service.Server.On("/media/songs/7.bin", Reply.Ok(Shipped(original.linkMidi)));
        using var game = TestGame.Loading(
            original with { zorID = 7, linkMP3 = "zor", linkMidi = "zor" },
            new TestSetup
            {
                Settings = { ["sdk.key"] = ContentService.Key, ["sdk.configHost"] = service.Server.Address, ["startInstantly"] = true },
            });
        game.Host.RemotePatience = TimeSpan.FromSeconds(10);

        var online = game.StartSong().RunToResult();
        var boxes = game.Play.totalBoxes;
        service.Dispose();
        game.Restart();
        var offline = game.StartSong().RunToResult();

        Assert.Equal(("finish", "finish"), (online.result, offline.result));
        Assert.True(boxes > 20 && boxes == game.Play.totalBoxes);
        Assert.Equal(["/media/songs/7.bin", "/media/songs/7.mp3"], service.Server.Paths.Where(path => path != ContentService.ConfigPath).Order());
    }

    [Fact]
    public void A_song_plays_although_nothing_can_be_written_to_the_writable_folder()
    {
        using var game = TestGame.Loading(Levels.Short, new TestSetup { BeforeStart = () => File.WriteAllText(App.DataFolder, "in the way") });

        Assert.Equal("finish", game.StartSong().RunToResult().result);
    }

    private static byte[] Shipped(string path) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "resources", path));
}
