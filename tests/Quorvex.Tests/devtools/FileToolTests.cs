/*
 * Checks the file helpers against real files in the home folder of a launched game: natural name
 * order, the three music searches and the numbering of screenshots. Write creates empty files
 * below data, and Names strips the folders so that results compare by file name.
 */
using Quorvex.DevTools;
using Stagecore.Rendering;

namespace Quorvex.Tests;

public sealed class FileToolTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the files of another.
    /// </summary>
    private readonly TestGame game = TestGame.Launch();

    /// <summary>
    /// Digits compare by value and folders are ignored, so z/track2 precedes a/track10. The two
    /// long numbers exceed 64 bits, and null compares as equal.
    /// </summary>
    [Theory]
    [InlineData("z/track2.mp3", "a/track10.mp3", -1)]
    [InlineData("a.mp3", "ab.mp3", -1)]
    [InlineData("x100000000000000000000", "x99999999999999999999", 1)]
    [InlineData("one/same7", "two/same7", 0)]
    [InlineData(null, "a", 0)]
    public void Names_sort_in_natural_order(string? x, string y, int order) =>
        Assert.Equal(order, Math.Sign(new AlphanumComparatorFast().Compare(x, y)));

    [Fact]
    public void The_searches_filter_skip_and_do_not_follow_a_link_round_in_circles()
    {
        Write("t10.mp3", "_t1.mp3", "note.txt", "music/t2.mp3", "music/clip.WAV", ".hidden/h.mp3", "Android/a.mp3");
        if (!OperatingSystem.IsWindows())
        {
            // The link leads from music back to the data folder, so a search that followed it
            // would never run out of folders.
            Directory.CreateSymbolicLink(game.Home["data/music/loop"], App.DataFolder);
        }

        Scene.Add(new SceneObject("Search").With(out var search, new SearchLocalFileBase()));

        Assert.Equal(["t2.mp3", "t10.mp3"], Names(search.SearchAllLocalFilesWithExtention3("*.mp3")).Where(name => name != "_t1.mp3"));
        // Three leaves out .hidden and Android; the next search counts those too and gets five,
        // and adding wav finds clip.WAV despite its capitals.
        Assert.Equal(3, search.SearchAllLocalFilesWithExtention3("*.mp3").Count);
        Assert.Equal(5, search.SearchAllLocalFilesWithExtention2("*.mp3").Count);
        Assert.Equal(6, search.SearchAllLocalFilesWithExtention(["mp3", "wav"]).Count);
        search.SetSearchFilter("CLI");
        Assert.Equal(["clip.WAV"], Names(search.SearchAllLocalFilesWithExtention()));
    }

    [Fact]
    public void A_capture_takes_one_picture_numbered_after_those_of_its_size()
    {
        Write("screenshots/screen_540x960_0.png", "screenshots/screen_540x960_1.png", "screenshots/screen_1x1_0.png");
        Scene.Keep(Scene.Add(new SceneObject("Screenshots").With(out var camera, new TakingScreenShot())));

        camera.CaptureScreenshot();
        game.Run(0.1);

        Assert.Equal(["screen_540x960_2.png"], Names(Screenshots.Pending));
        // Numbering goes on from the capture, which used 2, although just one 1x1 picture exists.
        Assert.EndsWith("/screenshots/screen_1x1_3.png", camera.uniqueFilename(1, 1));
    }

    public void Dispose() => game.Dispose();

    private static IEnumerable<string> Names(IEnumerable<string> paths) => paths.Select(path => Path.GetFileName(path));

    private void Write(params string[] files) => Array.ForEach(files, file => game.Home.Write("data/" + file, ""));
}
