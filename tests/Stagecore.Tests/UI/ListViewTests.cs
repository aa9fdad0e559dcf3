/*
 * Checks that a list of 10,000 rows builds few of them, and how it answers drags, taps and the
 * wheel. The constructor runs anew for each test, after the fixture's, and shows a list that fills
 * the screen, 1920 units high. The template counts the rows it builds and the clicks on their
 * buttons, while the Init callback numbers each row it is asked for. Offsets are in canvas units,
 * pointer positions in pixels.
 */
using Stagecore.UI;

namespace Stagecore.Tests.UI;

public sealed class ListViewTests : UiFixture
{
    private readonly ListView list;
    private int built;
    private int clicks;

    public ListViewTests()
    {
        var content = Box().AlongTop(0f);
        list = new ListView { Content = content.RectTransform, RowHeight = index => index == 0 ? 300f : 200f };
        list.AddTemplate("Row", () =>
        {
            var button = new Button();
            button.Clicked += () => clicks++;
            built++;
            return Box(new Image { CornerRadius = 20f }, button).Containing(Box(new Text()));
        });
        Show(Box(list, new Mask()).Containing(content));
        list.Init(10_000, (view, index) =>
        {
            var row = view.NewRow("Row");
            row.Children[0].Get<Text>()!.SetNumber(index, "Row ");
            return row;
        });
    }

    [Fact]
    public void Only_the_rows_in_view_exist_wherever_the_list_stands()
    {
        list.ScrollToRow(5000);
        AssertAt(new Rect(0f, 860f, 540f, 100f), list.ShownRows[0].Item!);
        Assert.Equal("Row 5000", list.ShownRows[0].Item!.GetBelow<Text>()!.Value);

        list.ScrollToRow(20_000);
        Assert.Equal(9999, list.ShownRows[^1].Index);

        list.SetCount(2);
        Assert.Equal((0f, 2), (list.Offset, list.Content.SceneObject.Children.Count(row => row.Active)));
        // Rows of 200 units need 10 to cover 1920, or 11 when both ends are cut, so a higher count
        // means rows are no longer reused across the jumps above.
        Assert.InRange(built, 10, 11);

        list.SetCount(0);
        Assert.Empty(list.ShownRows);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_flies_on_and_does_not_click()
    {
        // 200 pixels of drag are 400 units; the range leaves room for a little glide.
        Host.Drag(Middle, Middle + new Vector2(0f, 200f));
        Assert.InRange(list.Offset, 400f, 450f);

        Host.Run(0.1);
        // This tap lands while the list still glides, so it only stops it; the same tap on the
        // resting list below does click.
        Host.Tap(Middle);
        var caughtAt = list.Offset;
        Host.Run(0.5);
        Assert.Equal((caughtAt, 0), (list.Offset, clicks));
        Assert.True(caughtAt > 500f);

        Host.Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_wheel_scrolls_and_a_pull_past_the_start_springs_back()
    {
        Host.Input.Move(Middle);
        Host.Input.Scroll(-2f);
        Host.Run(1);
        Assert.Equal(440f, list.Offset);

        Host.Drag(Middle, Middle - new Vector2(0f, 400f));
        Assert.True(list.Offset < 0f);
        Host.Run(1);
        Assert.Equal(0f, list.Offset);
    }

    [Fact]
    public void A_scrolling_list_is_drawn_in_two_batches_and_makes_no_garbage()
    {
        var frame = new DrawList();
        // An unmeasured first run, so that what is allocated only on first use does not count
        // against the second.
        Play(from: 20_000f);

        var allocated = Allocations.During(() => Play(from: 30_000f));

        Assert.Equal(0, allocated);
        Assert.Equal(2, frame.Count);

        void Play(float from)
        {
            for (var i = 0; i < 100; i++)
            {
                list.ScrollTo(from + (i * 30f));
                Host.Step();
                frame.Rebuild();
            }
        }
    }
}
