/*
 * Starts SampleApp as a real program on a virtual screen, clicks it through the window system and
 * judges it by the pixels shown. Each test first waits for the yellow button, as a click before
 * that would be lost, and then waits for a colour of the scene that the click brings up. Pixel
 * coordinates count from the bottom left, where the button is anchored. The last test checks how
 * the program fails when it cannot open a window.
 */
using Stagecore.Rendering;

namespace Stagecore.Tests;

public sealed class WindowTests
{
    [WindowFact]
    public void A_real_click_on_a_button_brings_up_a_fogged_mesh_its_reflection_particles_and_text()
    {
        using var screen = new VirtualScreen();
        // Declared after the screen, so it is disposed first and the app ends while its display
        // still exists.
        using var app = Launch(screen);
        app.WaitUntil(() => Is(Color.Yellow, screen.Capture().GetPixel(50, 50)));
        // No white before the click means that the white counted later comes from the label.
        Assert.Equal(0, WhitePixels(screen.Capture()));

        screen.Click(50, 50);
        // The particles take a while to cover this point, so by then the rest of the scene is on
        // the screen.
        app.WaitUntil(() => Is(Color.Green, screen.Capture().GetPixel(104, 646)));

        var picture = screen.Capture();
        Assert.True(Is(new Color(0.5f, 0f, 0.5f), picture.GetPixel(270, 480)), "The wall is half way into the fog.");
        Assert.InRange(picture.GetPixel(270, 314).R, 0.3f, 0.5f);
        Assert.Equal(0f, picture.GetPixel(270, 150).R);
        Assert.InRange(WhitePixels(picture), 10_000, 40_000);
        // The app's own screenshot must agree with what the screen shows at the wall.
        Assert.Equal(picture.GetPixel(270, 480), Texture.Decode(File.ReadAllBytes(app.Home["clicked.png"])).GetPixel(270, 480));

        // Ends the app in the regular way: exit code 0 and the quit file together show that its
        // Quitting handler ran.
        Assert.Equal(0, app.Terminate());
        Assert.True(File.Exists(app.Home["quit"]));
        Assert.Contains("A fault while the log is off.", File.ReadAllText(app.Home["log.txt"]));
    }

    [WindowFact]
    public void A_wide_window_keeps_the_portrait_screen_between_side_bars_and_clicks_still_land()
    {
        using var screen = new VirtualScreen(width: 940);
        using var app = Launch(screen);
        app.WaitUntil(() => Is(Color.Yellow, screen.Capture().GetPixel(250, 50)));

        // The window system counts y from the top, so moving down by 480 keeps the halved window
        // at the bottom left and the same coordinates valid for screen and window.
        screen.Xdotool("search", "--name", SampleApp.Name, "windowmove", "0", "480", "windowsize", "670", "480");
        // Naming the capture makes both points come from one picture, and not from two moments of
        // the resize.
        app.WaitUntil(() => screen.Capture() is var shown
            && Is(Color.Yellow, shown.GetPixel(225, 25)) && Is(Color.Black, shown.GetPixel(270, 25)));
        screen.Click(225, 25);

        // The middle of the 670 by 480 window, where the wall appears if the click landed.
        app.WaitUntil(() => Is(new Color(0.5f, 0f, 0.5f), screen.Capture().GetPixel(335, 240)));
    }

    [WindowFact]
    public void A_window_narrower_than_any_phone_gets_bars_above_and_below_and_clicks_still_land()
    {
        using var screen = new VirtualScreen();
        using var app = Launch(screen);
        app.WaitUntil(() => Is(Color.Yellow, screen.Capture().GetPixel(50, 50)));

        screen.Xdotool("search", "--name", SampleApp.Name, "windowsize", "270", "960");
        // Black at (25, 25), where the button would be without a bar, and yellow higher up show
        // that the picture has moved up.
        app.WaitUntil(() => screen.Capture() is var shown
            && Is(Color.Yellow, shown.GetPixel(25, 190)) && Is(Color.Black, shown.GetPixel(25, 25)));
        screen.Click(25, 190);

        app.WaitUntil(() => Is(new Color(0.5f, 0f, 0.5f), screen.Capture().GetPixel(135, 480)));
    }

    [WindowFact]
    public void Without_a_display_or_without_OpenGL_it_says_so_in_one_line_and_exits_with_1()
    {
        using var plain = new VirtualScreen(hasOpenGl: false);
        // A null screen stands for no display at all; the other has a display without OpenGL.
        foreach (var (screen, reason) in new[] { (null, "no display"), (plain, "OpenGL") })
        {
            using var app = Launch(screen);

            Assert.Equal(1, app.WaitForExit());
            // Assert.Single fails on a second line, so a stack trace on the error output would not
            // pass.
            Assert.Contains(reason, Assert.Single(app.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
    }

    private static WindowedApp Launch(VirtualScreen? screen) => new(typeof(SampleApp).Assembly, screen);

    /// <summary>
    /// Compares red, green and blue as a distance and ignores alpha, leaving room for rounding in
    /// the drawing.
    /// </summary>
    private static bool Is(Color expected, Color actual) =>
        Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B)) < 0.03f;

    /// <summary>
    /// Four bytes make a pixel. Only full white counts, so the softened edges of letters are left
    /// out.
    /// </summary>
    private static int WhitePixels(Texture picture) => picture.Pixels.Chunk(4).Count(pixel => pixel is [255, 255, 255, _]);
}
