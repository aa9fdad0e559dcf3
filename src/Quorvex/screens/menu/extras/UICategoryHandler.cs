/*
 * Assembles the category screen and refreshes it each time it is asked to show from a hidden
 * state. The two sealed handlers differ just in the component that their delegate creates.
 * Template lays out the controls, passes the list and the caption to that delegate, and connects
 * the tabs to the component it gets back.
 */
using Quorvex.Content;
using RAvoridori.GUI;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows a category screen.</summary>
public abstract class UICategoryHandlerBase(Func<ListView, Text, UICategoryBase> create) : ThemedHandler(() => Template(create))
{
    /// <summary>
    /// The list's top is reckoned from this value too, so moving the tabs moves the list with them.
    /// </summary>
    private const float TabsTop = 21 * Unit;

    public override bool Show(params object?[] parameter)
    {
        // The screen's own Show comes back through here, and must not lose the place it has scrolled to.
        if (status is not (GUIStatus.Showing or GUIStatus.Showed))
        {
            // Before the screen has been created there is nothing to refresh, and the call is
            // skipped.
            GetGUI<UICategoryBase>()?.UpdateSongList();
        }

        return base.Show(parameter);
    }

    private static SceneObject Template(Func<ListView, Text, UICategoryBase> create)
    {
        var root = Ui.Screen(
            nameof(UICategory),
            ScreenLayer.Panel,
            Ui.Backdrop(),
            Ui.Text("Songs", Title).Boxed().AlongTop(ControlHeight, Margin),
            Ui.Text(out var lastSong, Caption.Plain(), color: InkSoft).Boxed().AlongTop(5 * Unit, Margin + ControlHeight, Margin),
            Ui.Row(
                Unit,
                Ui.Tab(out var all, "All").Flexible(),
                Ui.Tab(out var hot, "Hot").Flexible(),
                Ui.Tab(out var favourite, "Favourites").Flexible(),
                Ui.Tab(out var fresh, "New").Flexible()).With(out var group, new ToggleGroup()).AlongTop(TabHeight, TabsTop, Margin),
            Ui.List(out var list, TabsTop + TabHeight + Unit, _ => SongItemView.Height + Gap));

        list.AddTemplate(SongItemView.Name, SongItemView.Row);
        // The delegate needs the list and the caption, so it can run only after the layout above
        // has filled both variables.
        var screen = root.Add(create(list, lastSong));
        all.Group = hot.Group = favourite.Group = fresh.Group = group;
        // Switched on before the handlers are attached, so that this first choice does not call
        // OnToggleChanged_All.
        all.IsOn = true;
        all.Changed += screen.OnToggleChanged_All;
        hot.Changed += screen.OnToggleChanged_Hot;
        favourite.Changed += screen.OnToggleChanged_Favourite;
        fresh.Changed += screen.OnToggleChanged_New;
        return root;
    }
}

/// <summary>The handler of <see cref="UICategory"/>.</summary>
public sealed class UICategoryHandler()
    : UICategoryHandlerBase((list, name) => new UICategory { listView = list, lastSongNameText = name })
{
    // The brackets pick the overload that takes a parameter array; a bare listSong would bind to
    // this method again and recurse without end.
    public bool Show(SongDataCollection listSong) => Show([listSong]);
}

/// <summary>The handler of <see cref="UICategoryDemo"/>.</summary>
public sealed class UICategoryDemoHandler()
    : UICategoryHandlerBase((list, name) => new UICategoryDemo { listView = list, lastSongNameText = name });
