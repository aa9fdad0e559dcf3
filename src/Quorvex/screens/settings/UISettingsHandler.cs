/*
 * Lays out the settings form and a language panel over it, then connects both to a UISettings
 * component on the root. The layout calls return their controls through out variables, which fill
 * the component's required members. Events are connected last, when the component exists, and its
 * Show later fills in the saved values. The language lines are made from the Languages table, so a
 * new entry there gets a button, a tick and a click handler without further code.
 */
using Quorvex.Framework;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the settings.</summary>
public sealed class UISettingsHandler() : ThemedHandler(Template)
{
    // The font has no Chinese letters, so those two go by their English names.
    private static readonly (string Name, string Caption)[] Languages =
    [
        (LocalizeManager.English, "English"),
        ("ChineseSimplified", "Chinese (Simplified)"),
        ("ChineseTraditional", "Chinese (Traditional)"),
        ("Vietnamese", "Tiếng Việt"),
    ];

    private static SceneObject Template()
    {
        // The version text doubles as a hidden button, whose clicks go to OnClickCheat.
        var root = Ui.Modal(
            nameof(UISettings),
            Ui.Form(
                "Settings",
                out var close,
                Ui.Section(
                    Ui.Switch(out var music, Icons.Music, "Music"),
                    Ui.Switch(out var sound, Icons.Speaker, "Sound effects"),
                    Ui.Switch(out var vibrate, Icons.Vibration, "Vibration")),
                Ui.Section(
                    Ui.Steps(out var graphics, Icons.Screen, "Graphics", ["Min", "Low", "Medium", "High", "Max"]),
                    Ui.Steps(out var strength, Icons.Vibration, "Vibration strength", ["Off", "Light", "Medium", "Strong", "Max"]),
                    Ui.Steps(out var steering, Icons.Hand, "Steering", ["Calm", "Slow", "Normal", "Quick", "Wild"])),
                Ui.Section(Ui.Entry(Icons.Globe, "Language", Ui.Icon(Icons.Right, InkSoft, Margin)))
                    .With(out var language, new Button { PressedScale = 0.985f }),
                Ui.QuietButton(out var rate, "Rate us", Icons.Star).Inactive(),
                Ui.Row(Gap, Ui.Link(out var privacy, "Privacy policy"), Ui.Link(out var terms, "Terms of use")).Tall(LinkHeight),
                Ui.Text(out var version, Small, color: InkSoft).Named("Version").Secret(out var secret)),
            ScreenLayer.Panel);

        // An array and not a lazy query: choices is read for the panel, the ticks and the clicks,
        // and all three must meet the same line objects. A query would build new ones on each
        // pass.
        var choices = Array.ConvertAll(Languages, entry => (entry.Name, Line: Choice(entry.Caption)));
        // Starts inactive; Panel_Language_Show turns it on after setting the ticks.
        root.Containing(
            Ui.Group("LanguagePanel", Ui.Shade(), Ui.Form("Language", out var cancel, choices.Select(choice => choice.Line)))
                .Inactive().As(out var panel));

        var screen = root.Add(new UISettings
        {
            go_panel_language = panel,
            languageMarks = choices.ToDictionary(choice => choice.Name, choice => choice.Line.Find("Tick")!),
            slider_graphic = graphics,
            slider_sensitive = steering,
            slider_vibration_android = strength,
            musicToggle = music,
            soundToggle = sound,
            vibrateToggle = vibrate,
            version = version,
        });
        music.Changed += screen.MusicToggle_OnToggleChanged;
        sound.Changed += screen.SFXToggle_OnToggleChanged;
        vibrate.Changed += screen.OnVibrateToggleClick;
        graphics.Changed += screen.SliderGraphicOnChange;
        strength.Changed += screen.SliderVibrationOnChange;
        steering.Changed += screen.SliderSensitiveOnChange;
        language.Clicked += screen.OnClick_btnLanguage;
        cancel.Clicked += screen.Panel_Language_Hide;
        rate.Clicked += screen.ButtonRateUs_OnClick;
        privacy.Clicked += screen.LinkPrivacy;
        terms.Clicked += screen.LinkTermsOfUse;
        secret.Clicked += screen.OnClickCheat;
        close.Clicked += screen.ButtonClose_OnClick;
        // The name is what gets stored, for example ChineseSimplified, while the caption is only
        // what the player reads. Each handler keeps the name from its own pass of the loop.
        foreach (var (name, line) in choices)
        {
            line.Get<Button>()!.Clicked += () => screen.OnClick_btnLanguagePick(name);
        }

        return root;
    }

    /// <summary>
    /// Template looks up the name "Tick" to fill languageMarks, so renaming it here alone would
    /// break that lookup.
    /// </summary>
    private static SceneObject Choice(string caption) =>
        Ui.QuietButton(out _, caption).Containing(Ui.Icon(Icons.Check, Mint, Margin).Named("Tick").Anchored(Anchor.Right, -Margin));
}
