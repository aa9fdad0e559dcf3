/*
 * Checks where rectangles land once anchors, local positions and stack layouts are resolved. Each
 * test builds a tree with Box, passes it to Show and compares pixels, counted from the bottom
 * left, with figures derived from canvas units. After a change to the window or a text, Host.Step
 * runs before the next check.
 */
using Stagecore.UI;

namespace Stagecore.Tests.UI;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void Anchored_rectangles_follow_the_window()
    {
        Show(Box().AlongTop(200f, gap: 40f, sides: 20f).As(out var bar).Containing(
            Box().Sized(100f).Anchored(Anchor.BottomRight, -10f, 10f).As(out var corner)));

        AssertAt(new Rect(10f, 840f, 520f, 100f), bar);
        AssertAt(new Rect(475f, 845f, 50f, 50f), corner);

        // The scale follows the width, so a unit is now one pixel, and the corner's bottom is 1500
        // - 40 - 200 + 10 = 1270.
        Display.Resize(1080, 1500);
        Host.Step();

        AssertAt(new Rect(950f, 1270f, 100f, 100f), corner);
    }

    [Fact]
    public void The_local_position_is_another_view_of_the_anchored_one()
    {
        Show(Box().Sized(100f).Anchored(Anchor.TopLeft, 40f, -60f).As(out var item).Containing(Box().As(out var child)));
        Assert.Equal(new Vector3(-500f, 900f, 0f), item.Transform.LocalPosition);
        AssertAt(new Rect(20f, 880f, 50f, 50f), child);

        item.Transform.LocalPosition += new Vector3(100f, 0f, 0f);
        item.Scaled(2f);

        Assert.Equal(new Vector2(140f, -60f), item.RectTransform.AnchoredPosition);
        AssertAt(new Rect(70f, 830f, 100f, 100f), child);
    }

    [Fact]
    public void A_column_grows_with_its_wrapped_text_and_a_row_shares_its_spare_room()
    {
        var text = new Text { Value = "short", Style = new TextStyle(64f) { Wraps = true }, Fit = Fit.Height };
        Show(Box(new StackLayout(Axis.Vertical) { Padding = 20f, Spacing = 10f, Fit = Fit.Height })
            .Sized(440f, 0f).Anchored(Anchor.BottomLeft).As(out var column).Containing(
                Box(text),
                Box().Sized(50f).Inactive(),
                Box(new StackLayout(Axis.Horizontal)).Sized(0f, 100f).Containing(
                    Box().Sized(100f, 60f).As(out var fixedCell),
                    Box().Flexible(),
                    Box().Flexible(2f).As(out var wideCell))));
        // Two paddings of 20, one gap of 10 and the row's 100 make 150; the inactive box adds no
        // gap. One line is 64 * 1.171875 = 75.
        Assert.Equal(150f + 75f, column.RectTransform.Height, 0.01f);

        text.Value = "long enough for three whole lines";
        Host.Step();

        Assert.Equal(150f + 225f, column.RectTransform.Height, 0.01f);
        AssertAt(new Rect(10f, 20f, 50f, 30f), fixedCell);
        // Of the row's 200 pixels the fixed cell takes 50; the other 150 split 1 to 2, so this
        // cell starts at 10 + 50 + 50.
        AssertAt(new Rect(110f, 10f, 100f, 50f), wideCell);
    }
}
