/*
 * Drives the controls as a player would, through simulated taps, drags and keys, and checks the
 * events and state that result. Each test builds its controls and shows them before any input, and
 * input that is only queued takes effect in the following step.
 */
using Stagecore.UI;

namespace Stagecore.Tests.UI;

public sealed class ControlTests : UiFixture
{
    [Fact]
    public void A_button_clicks_only_when_pressed_and_lifted_on_it()
    {
        var (button, clicks) = (new Button(), 0);
        button.Clicked += () => clicks++;
        Show(Box(button).Sized(200f));

        Host.Tap(Middle);
        Assert.Equal(1, clicks);

        // One drag leaves the button before lifting and the other starts outside it. Neither is a
        // click, nor is a press interrupted by a pause or a tap while the button is not
        // interactable, so the count stays at 1.
        Host.Drag(Middle, Middle * 1.5f);
        Host.Drag(Middle * 1.5f, Middle);
        Host.Input.Press(Middle);
        Host.Step();
        Assert.True(button.IsPressed);
        Host.Runtime.SetPaused(true);
        Host.Runtime.SetPaused(false);
        Host.Step();
        button.Interactable = false;
        Host.Tap(Middle);

        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_tap_lands_on_the_frontmost_area_that_no_mask_or_group_hides()
    {
        var (back, front, group) = (new Button(), new HitArea(), new CanvasGroup());
        var backCanvas = Show(Box(back), Box(new Image()));
        Show(Box(new Mask(), group).Sized(100f).Containing(Box(front).Sized(900f)));

        Assert.Same(front, EventSystem.HitAt(Middle));
        // The front area is 900 wide but its mask only 100, so beside the mask the tap falls
        // through to the button behind.
        Assert.Same(back, EventSystem.HitAt(Middle + new Vector2(30f, 0f)));

        backCanvas.SortOrder = 1;
        Assert.Same(back, EventSystem.HitAt(Middle));

        (back.Enabled, group.BlocksTaps) = (false, false);
        Assert.Null(EventSystem.HitAt(Middle));
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var (group, changes) = (new ToggleGroup(), new List<string>());
        var (first, second) = (new Toggle { Group = group, IsOn = true }, new Toggle { Group = group });
        first.Changed += on => changes.Add($"first {on}");
        second.Changed += on => changes.Add($"second {on}");
        Show(Box(first), Box(second).Sized(100f));

        // The second toggle lies on top. The first tap turns it on and the first toggle off, and
        // the second tap must not turn off the only one that is on.
        Host.Tap(Middle);
        Host.Tap(Middle);
        // Setting without notice still turns the other toggle off, but adds nothing to the list of
        // changes.
        first.SetWithoutNotify(true);

        Assert.Equal(["first False", "second True"], changes);
        Assert.False(second.IsOn);
    }

    [Fact]
    public void A_slider_follows_a_drag_in_whole_steps_and_beyond_its_rectangle()
    {
        var (slider, values) = (new Slider { Max = 4f, WholeNumbers = true }, new List<float>());
        slider.Changed += values.Add;
        Show(Box(slider).Sized(400f, 40f));

        // The middle of 0 to 4 is 2, and the right end is 4. Each whole step is reported once over
        // the 20 frames, though the pointer also leaves the 40 high slider.
        Host.Drag(Middle, Middle + new Vector2(200f, 200f), frames: 20);

        Assert.Equal([2f, 3f, 4f], values);
    }

    [Fact]
    public void A_field_is_typed_into_between_a_tap_on_it_and_a_tap_elsewhere()
    {
        var (label, ended) = (new Text(), new List<string>());
        var field = new InputField { Label = label, MaxLength = 6 };
        field.EditEnded += ended.Add;
        Show(Box(field, label).Sized(400f, 80f));
        Host.Input.Type("lost");
        Host.Step();

        Host.Tap(Middle);
        // Backspace must remove the note as one character, though it is two UTF-16 units. Left
        // then puts the caret between "a" and "b", the line break is dropped, and the limit of 6
        // leaves room for "<b>1" but not for "23".
        Host.Input.Type("ab\U0001F3B5");
        Host.Input.Type(Key.Backspace);
        Host.Input.Type(Key.Left);
        Host.Input.Type("<b>\n123");
        Host.Step();
        Host.Tap(Vector2.One);

        Assert.Equal(["a<b>1b"], ended);
        Assert.Equal("a<b>1b", label.Value);
    }

    [Fact]
    public void An_immediate_window_takes_clicks_typing_and_drags_from_the_canvas_behind_it()
    {
        var (behind, place, line, clicks) = (new Toggle(), new Rect(100f, 100f, 200f, 120f), "a", 0);
        Show(Box(behind));
        Scene.Add(new SceneObject("Panel").With(new GuiLayer(gui =>
        {
            // The window writes its moved place back through the reference, and the field's result
            // must be assigned again, or each frame would start from the old values.
            using var window = gui.Window(ref place, draggable: true);
            clicks += gui.Button("Go") ? 1 : 0;
            line = gui.TextField(new Rect(0f, 30f, 200f, 20f), line);
        })));
        // The panel must be drawn once before its button can be found by its text.
        Host.Step();

        Host.Tap(GuiLayer.ShownTexts().Single(shown => shown.Text == "Go").Center);
        Host.Tap(new Vector2(150f, 820f));
        Host.Input.Type("b");
        Host.Step();
        // The window's y runs down while the pointer's runs up, so a drag by (30, -60) moves its
        // corner from (100, 100) to (130, 160).
        Host.Drag(new Vector2(150f, 760f), new Vector2(180f, 700f));

        Assert.Equal((1, "ab", new Vector2(130f, 160f), false), (clicks, line, place.Min, behind.IsOn));
        Assert.True(EventSystem.IsPointerOverUI);
    }
}
