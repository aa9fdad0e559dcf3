/*
 * Checks how screens are shown, hidden and destroyed by a manager, and how single elements
 * animate. A manager addresses its handlers by index, and each handler builds its screen from a
 * factory and moves it along a curve. Sliding makes such a handler with half-second animations,
 * Manage puts handlers under a manager, and Probe is a screen that records the calls it gets. The
 * tests stop the clock partway through an animation to see the states in between.
 */
using Quorvex.Screens;
using RAvoridori.GUI;
using Stagecore.Animation;
using Stagecore.UI;

namespace Quorvex.Tests.Framework;

public sealed class ScreenFrameworkTests : IDisposable
{
    private readonly TestHost app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_scripted_screen_slides_in_and_counts_as_shown_only_at_rest()
    {
        var manager = Manage(Sliding());

        manager.ShowGUI(0, "hello");
        var screen = manager.GetGUI<Probe>(0)!;
        var panel = screen.SceneObject.Find("Panel")!.Transform;
        // The curve starts at 1 and scales the display width, so the panel begins one full width
        // to the side.
        Assert.Equal(Display.Width, panel.LocalPosition.X);
        app.Run(0.25);
        Assert.InRange(panel.LocalPosition.X, 1, Display.Width - 1);
        Assert.False(manager.IsShowed(0));
        // Asked for while the screen is still sliding in, so it must leave no second "show" among
        // the recorded calls.
        manager.ShowGUI(0, "ignored");
        app.Run(0.4);

        Assert.True(manager.IsShowed(0));
        Assert.Equal(0, panel.LocalPosition.X);
        Assert.Equal(["show hello", "begin showing", "end showing"], screen.Calls);
    }

    [Fact]
    public void A_show_during_a_hide_reverses_it_and_a_destroyed_screen_is_built_anew()
    {
        var handler = Sliding(GUIHideAction.Destroy);
        var manager = Manage(handler);
        manager.ShowGUI_NoAnim(0);
        var first = manager.GetGUI<Probe>(0)!;

        manager.HideGUI(0);
        // Only 0.2 of the 0.5 seconds of hiding have passed, so the screen still exists and must
        // be brought back, not rebuilt.
        app.Run(0.2);
        manager.ShowGUI(0);
        app.Run(1);
        Assert.True(manager.IsShowed(0));
        Assert.True(first.IsRunning);

        manager.HideGUI(0);
        app.Run(1);
        // A completed hide with Destroy resets the handler, which is what lets the next show build
        // a new screen.
        Assert.Equal(GUIStatus.Invalid, handler.status);
        Assert.False(first.IsAlive);

        manager.ShowGUI_NoAnim(0);
        Assert.NotSame(first, manager.GetGUI<Probe>(0));
    }

    [Fact]
    public void Missing_handlers_are_ignored_and_a_broken_template_is_logged()
    {
        var manager = Manage(new GUIHandlerBase { guiPrefabObj = () => throw new InvalidOperationException("no template") }, null);

        // Index 0 has the broken template, 1 a null handler, and -1 and 2 lie outside the list.
        // Only index 0 may log anything, hence two lines in all.
        foreach (var index in new[] { -1, 0, 1, 2 })
        {
            manager.ShowGUI(index);
            manager.HideGUI(index);
            Assert.False(manager.IsShowed(index));
        }

        Assert.Equal(["Error:no template", "Invalid status!"], app.LogLines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_element_plays_its_several_loops_and_returns_to_rest(bool stepped)
    {
        var element = app.Add(
            new GUIAnimation { animCurve = Curve.Between(0, 1, 0.2f), playType = GUIAnimPlayType.Several, loopCount = 3 });
        var (begins, ends) = (0, 0);
        element.AnimationBeginEvent += () => begins++;
        element.AnimationEndEvent += () => ends++;

        element.PlayGUIAnimation(GUIAnimType.MoveVertical, 100f, false, true, stepped);
        app.Run(0.11);
        // Just over half of the first 0.2-second loop has passed, so about 55 of the 100 units are
        // covered.
        Assert.InRange(element.Transform.LocalPosition.Y, 40, 70);
        app.Run(1);
        element.ForceEndAnim();

        // Each loop raises both events, and ending an animation that has already finished must not
        // raise a fourth end or move the element.
        Assert.Equal((3, 3, Vector3.Zero), (begins, ends, element.Transform.LocalPosition));
    }

    /// <summary>
    /// At half time both directions show 50. Ending early jumps to where the count was heading: 100
    /// forwards, 0 in reverse.
    /// </summary>
    [Theory]
    [InlineData(false, "100")]
    [InlineData(true, "0")]
    public void A_count_that_is_ended_early_shows_its_last_number(bool reversed, string expected)
    {
        var text = new Text();
        var element = app.Add(
            new GUIAnimation { animType = GUIAnimType.ScrollInt, textBox = text, toInt = 100, animCurve = Curve.Between(0, 1, 1) });

        element.PlayGUIAnimation(reversed);
        app.Run(0.5);
        Assert.Equal("50", text.Value);
        element.ForceEndAnim();

        Assert.Equal(expected, text.Value);
    }

    /// <summary>
    /// The curves run from 1 to 0: for showing that is the distance still to go, for hiding the
    /// size that is left.
    /// </summary>
    private static GUIHandlerBase Sliding(GUIHideAction hideAction = GUIHideAction.Disable) => new()
    {
        guiPrefabObj = () => Ui.Screen(nameof(Probe), ScreenLayer.Menu, Ui.Group("Panel")).With(new Probe()),
        guiAnimType = GUIAnimationType.Scripting,
        showAnim = GUIAnimShowHide.MoveHorizontal,
        showCurve = Curve.Between(1, 0, 0.5f),
        hideAnim = GUIAnimShowHide.Zoom,
        hideCurve = Curve.Between(1, 0, 0.5f),
        hideAction = hideAction,
    };

    private GUIManagerDemo Manage(params GUIHandlerBase?[] handlers)
    {
        var manager = app.Add(new GUIManagerDemo { listHandler = handlers });
        // The handlers join the manager's own scene object. Null ones are left out here but stay
        // in listHandler, so the indices do not shift.
        manager.SceneObject.With([.. handlers.OfType<GUIHandlerBase>()]);
        return manager;
    }

    private sealed class Probe : GUIBase
    {
        public List<string> Calls { get; } = [];

        public override bool Show(params object?[] parameter)
        {
            Calls.Add($"show {parameter.FirstOrDefault()}");
            // The base result is passed on, so recording the call does not change how the screen
            // is shown.
            return base.Show(parameter);
        }

        public override void OnBeginShowing() => Calls.Add("begin showing");

        public override void OnEndShowing() => Calls.Add("end showing");
    }
}
