/*
 * Builds the developer's panel and connects it to a UICheat component. The Rows table ties each
 * switch to its label, icon and handler; Template makes a toggle from each, lays out the form with
 * the A/B test page, and passes the controls to UICheat before it connects the events. From then
 * on UICheat decides which sections are visible and what the toggles show.
 */
using Quorvex.Screens;
using Stagecore.Rendering;
using Stagecore.Storage;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.DevTools;

/// <summary>Builds and shows the cheat panel.</summary>
public sealed class UICheatHandler() : ThemedHandler(Template)
{
    /// <summary>
    /// The title's strip and the top inset of the test list share this height, so the list starts
    /// below the title.
    /// </summary>
    private const float HeaderHeight = 15 * Unit;

    /// <summary>
    /// The order here is the order on the panel. A switch may appear only once, because it becomes
    /// a dictionary key in Template, and its handler must flip that same switch.
    /// </summary>
    private static readonly SwitchRow[] Rows =
    [
        new(CheatSwitch.AutoPlay, "Auto play", Icons.Play, screen => screen.OnClick_Toggle_Auto_Play()),
        new(CheatSwitch.Immortal, "Immortal", Icons.Heart, screen => screen.OnClick_Toggle_Immortal()),
        new(CheatSwitch.TimeX10, "Time x10", Icons.Clock, screen => screen.OnClick_Toggle_Timex10()),
        new(CheatSwitch.Sfx, "Sound effects", Icons.Speaker, screen => screen.OnClick_Toggle_SFX()),
        new(CheatSwitch.VisualSync, "Visual sync", Icons.Sparkle, screen => screen.OnClick_Toggle_VisualSync()),
        new(CheatSwitch.Camera, "Creative camera", Icons.Video, screen => screen.OnClick_Toggle_CreativeCamera()),
    ];

    private static SceneObject Template()
    {
        // ToList is needed because the lines are gone through several times. A lazy query would
        // build new switches on each pass, and the toggles given to UICheat would not be those on
        // the panel.
        var lines = Rows.Select(row => (Row: row, Line: Ui.Switch(out var toggle, row.Icon, row.Name), Toggle: toggle)).ToList();
        // UICheat shows either the locked section or the switches. The device ID belongs to
        // neither, so it can be copied even while the panel is locked.
        var root = Ui.Modal(
            nameof(UICheat),
            Ui.Form(
                "Developer",
                out var close,
                Ui.Section(
                    Ui.Text(out var warning, Caption, color: Amber),
                    Ui.Field(out var code, "Pass code", Icons.Lock).Named("PassCode").Tall(ControlHeight),
                    Ui.QuietButton(out var access, "Check access").Tall(ControlHeight)).As(out var locked),
                Ui.Section(
                [
                    .. lines.Select(line => line.Line),
                    Ui.Row(
                        Gap,
                        Ui.QuietButton(out var tests, "A/B tests").Named("OpenTests").Tall(ControlHeight).Flexible(),
                        Ui.QuietButton(out var clear, "Clear data").Tall(ControlHeight).Flexible()).Tall(ButtonHeight),
                ]).As(out var switches),
                Ui.Section(
                    Ui.Text("DEVICE ID", Overline, InkSoft),
                    Ui.Text(out var id, Caption.Plain()),
                    Ui.Button(out var copy, out var copyLabel, Quiet, "Copy").Tall(ControlHeight))),
            ScreenLayer.Cheat);

        // The list's bottom inset of 22 units keeps the rows clear of the notice about erasing and
        // the Apply button.
        root.Containing(
            Ui.Group(
                "ABTests",
                Ui.Backdrop(),
                Ui.Text("A/B tests", Title).Boxed().AlongTop(ControlHeight, Radius, HeaderHeight),
                Ui.IconButton(out var back, "Back", Icons.Left).Anchored(Anchor.TopLeft, Margin, -Radius),
                Ui.List(out var list, HeaderHeight, _ => CheatABTestView.Height).Stretched(new Insets(0, HeaderHeight, 0, 22 * Unit)),
                Ui.Notice(Icons.Search, "No tests", "The remote value listABTest_editor lists none")
                    .Stretched().As(out var noTests),
                Ui.Text("Applying erases all progress and quits the game", Caption, InkSoft).Boxed()
                    .AlongBottom(Margin, ButtonHeight + Margin + Gap, Margin),
                Ui.PrimaryButton(out var apply, "Apply").AlongBottom(ButtonHeight, Margin, Margin)).As(out var abTests));

        // The component comes after the whole layout because its required members are the controls
        // created there.
        var screen = root.Add(new UICheat
        {
            ui_passcode = locked,
            ui_cheat = switches,
            ABTestPanel = abTests,
            abTestList = list,
            noTestsNotice = noTests,
            inputField_passcode = code,
            passCode = Settings.GetString("debug.passCode"),
            toggles = lines.ToDictionary(line => line.Row.Cheat, line => line.Toggle),
            buttonCopy = copy,
            textButtonCopy = copyLabel,
            textDeviceID = id,
            warning = warning,
        });
        // The name must be the one that OnClick_OpenABTest passes to NewRow, and the template has
        // to be known before that first opening.
        list.AddTemplate(UICheat.RowTemplate, CheatABTestView.Build);
        code.IsSecret = true;
        // The code is compared at each change, so it needs no confirming button. The handler
        // empties the field after a match, and an empty field cannot match again.
        code.Changed += _ => screen.OnInputChange_PassCode();
        access.Clicked += screen.ButtonAccess;
        copy.Clicked += screen.ButtonCopy;
        close.Clicked += screen.OnClick_Hide;
        clear.Clicked += screen.OnClick_ClearData;
        tests.Clicked += screen.OnClick_OpenABTest;
        // Going back only hides the page; the chosen test and option stay in the panel.
        back.Clicked += () => abTests.Active = false;
        apply.Clicked += screen.OnClick_ApplyNewABTest;
        // The handler inverts the game's flag instead of reading the toggle, and the refresh after
        // it sets the toggles from the stored values. That refresh does not notify, so it causes
        // no second flip.
        lines.ForEach(line => line.Toggle.Changed += _ => line.Row.OnFlipped(screen));
        return root;
    }

    /// <summary>
    /// OnFlipped receives the panel as an argument because the table is static and shared by each
    /// panel that Template builds.
    /// </summary>
    private sealed record SwitchRow(CheatSwitch Cheat, string Name, Texture Icon, Action<UICheat> OnFlipped);
}
