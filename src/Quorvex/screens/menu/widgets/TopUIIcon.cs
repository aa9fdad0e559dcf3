/*
 * Offers one tab per entry of GenreTab.All and keeps exactly one switched on. A tap runs through
 * the handler attached in OnCreated: SetToggleON updates the tabs and slides the bar, then Chosen
 * tells the listeners. Code that calls SetToggleON directly gets the same display without the
 * event. Tabs, toggles and GenreTab.All share one order, so an index means the same in each.
 */
using Quorvex.Framework;
using Stagecore.Animation;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The bar of genre tabs, which slides to keep the chosen one near its left end.</summary>
public sealed class TopUIIcon : Component
{
    private const float SlideSeconds = 0.5f;
    private const float TabPitch = 250f;

    private Tween slide;

    /// <summary>Raised with the index of the tab that the player has switched on.</summary>
    public event Action<int>? Chosen;

    public required Toggle[] toggleGenreArr { get; init; }

    public required ScrollView bar { get; init; }

    public static SceneObject Build(out TopUIIcon tabs)
    {
        var toggles = new Toggle[GenreTab.All.Count];
        var content = Ui.Group("Tabs", GenreTab.All.Select((tab, i) =>
            Ui.Tab(out toggles[i], tab.Name).Sized(TabPitch - (1.5f * Unit), TabHeight).Anchored(Anchor.Left, Margin + (i * TabPitch))));
        // Each tab is 1.5 units narrower than its pitch. The last one needs no gap after it, so
        // that much is taken off the width again.
        content.Sized((toggles.Length * TabPitch) + (2 * Margin) - (1.5f * Unit), TabHeight).Anchored(Anchor.Left);
        var root = Ui.Group("Genres", content)
            .With(out var bar, new ScrollView { Content = content.RectTransform, Axis = Axis.Horizontal });
        tabs = root.Add(new TopUIIcon { toggleGenreArr = toggles, bar = bar });
        return root;
    }

    /// <summary>
    /// With no tab on, FindIndex gives -1, which is raised to the first tab.
    /// </summary>
    public int GetToggleOn() => Math.Max(0, Array.FindIndex(toggleGenreArr, toggle => toggle.IsOn));

    /// <summary>An index that no tab has, as from a damaged save, gives the first.</summary>
    public void SetToggleON(int index)
    {
        var chosen = toggleGenreArr.ElementAtOrDefault(index) ?? toggleGenreArr[0];
        foreach (var toggle in toggleGenreArr)
        {
            // Without notice, or each change would enter the Changed handler and call this method
            // again.
            toggle.SetWithoutNotify(toggle == chosen);
            // The chosen tab takes no taps, so the player cannot switch it off and leave none on.
            toggle.Interactable = toggle != chosen;
        }

        CheckPositionGenreTab();
    }

    public void CheckPositionGenreTab()
    {
        // Stops a slide still under way, so that two do not pull the bar to different places. The
        // new one starts from wherever the bar is now.
        slide.Cancel();
        slide = Tween.Value(bar, bar.Offset, -GenreTab.All[GetToggleOn()].BarX, SlideSeconds,
            static (view, offset) => view.ScrollTo(offset));
    }

    protected override void OnCreated()
    {
        foreach (var (index, toggle) in toggleGenreArr.Index())
        {
            toggle.Changed += _ =>
            {
                // Comes before the event, so that a listener calling GetToggleOn already gets the
                // new tab.
                SetToggleON(index);
                Chosen?.Invoke(index);
            };
        }
    }

    protected override void Start() => Log.Info("init TOPuicon".ToColor(Color.Red));
}
