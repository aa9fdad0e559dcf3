/*
 * Swaps the genre tabs for a search field and passes the query to the enclosing UIMainMenu. Build
 * stacks both as the groups "Behind" and "Bar", whose names the two clips use to fade one against
 * the other. OnClick_Search opens or closes the bar, the end of an edit runs the search, and Reset
 * closes without the animation. IsOpen, the field's read-only state and the clip being played
 * change together.
 */
using Quorvex.Services;
using Stagecore.Animation;
using Stagecore.UI;
using static Quorvex.Screens.Flourishes;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The search bar, which takes the place of the genre tabs while it is open.</summary>
public sealed class SearchControl : Component
{
    private const float Seconds = 0.2f;

    /// <summary>
    /// Bar goes from 0.1 to 1 while Behind goes from 1 to 0. HideBar runs the other way, with Bar
    /// from 1 to 0.
    /// </summary>
    private static readonly AnimationClip ShowBar = Swap("searchBar_show", from: 0f, to: 1f);
    private static readonly AnimationClip HideBar = Swap("searchBar_hide", from: 1f, to: 0f);

    public required InputField inputField { get; init; }

    public required ClipPlayer anim { get; init; }

    public required SceneObject txt_noResultFound { get; init; }

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Looked up at each use, so the component must sit beneath a UIMainMenu by the time a search
    /// is run or cleared.
    /// </summary>
    private UIMainMenu Menu => SceneObject.GetAbove<UIMainMenu>()!;

    public static SceneObject Build(out SearchControl search, SceneObject tabs, SceneObject noResult)
    {
        var root = Ui.Group(
            "Filters",
            Ui.Group("Behind", tabs).With(new CanvasGroup()),
            Ui.Group("Bar", Ui.Row(Gap,
                Ui.Field(out var field, "Type a song or singer, then Enter", Icons.Search).Flexible(),
                Ui.IconButton(out var close, "Close Search", Icons.Close, size: TabHeight)).Stretched(new Insets(Margin, 0)))
                .With(new CanvasGroup()));

        var clips = root.Add(new ClipPlayer(ShowBar, HideBar));
        search = root.Add(new SearchControl { inputField = field, anim = clips, txt_noResultFound = noResult });
        close.Clicked += search.OnClick_Search;
        field.EditEnded += search.OnEndEdit;
        return root;
    }

    /// <summary>
    /// Toggles the bar: the close button calls it too, and then finds the bar open.
    /// </summary>
    public void OnClick_Search()
    {
        if (IsOpen)
        {
            inputField.Blur();
            Close();
            // Close only resets the bar, so the menu has to be told separately to drop the search.
            Menu.SearchClear();
            return;
        }

        AnalyticService.Instance.LogEvent(GameAnalyticConstants.EVENT_SEARCH_OPEN);
        anim.Play(ShowBar.Name);
        (IsOpen, inputField.ReadOnly, inputField.Value) = (true, false, "");
        // Focus comes after the field has been made writable and emptied of the last query.
        inputField.Focus();
    }

    /// <summary>
    /// The menu's answer decides the message: false shows "no result". The query is put in lower
    /// case first.
    /// </summary>
    public void OnEnd_Edit_Search() => txt_noResultFound.Active = !Menu.OnEnd_Edit_Search(inputField.Value.ToLowerInvariant());

    /// <summary>
    /// The log gets the text as it was typed, whether or not the search found anything.
    /// </summary>
    public void OnEndEdit(string text)
    {
        OnEnd_Edit_Search();
        AnalyticService.Instance.LogEvent(GameAnalyticConstants.EVENT_SEARCH_INPUT, new() { ["search_text"] = text });
    }

    /// <summary>Closes the bar at once, for a list that is about to be built anew.</summary>
    public void Reset()
    {
        // The menu's search is not cleared here, unlike on a click. Finish then takes the hiding
        // clip to its end, so no fade is seen.
        Close();
        anim.Finish();
    }

    // The bar is faintly there from the first frame, or its field could not take the focus.
    private static AnimationClip Swap(string name, float from, float to) => new(
        name,
        Reveal("Bar", (0f, Math.Max(from, 0.1f)), (Seconds, to, Ease.OutQuad)),
        Reveal("Behind", (0f, to), (Seconds, from, Ease.OutQuad)));

    private void Close()
    {
        anim.Play(HideBar.Name);
        (IsOpen, inputField.ReadOnly, txt_noResultFound.Active) = (false, true, false);
    }
}
