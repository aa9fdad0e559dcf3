/*
 * Shows sliders and switches for the settings and passes each change to callbacks given by the
 * caller. The handler's typed Show packs callbacks and starting values into the parameter array
 * that UISettingsDemo.Show unpacks. OnCreated connects the controls to the callback fields, Show
 * fills those fields and Hide clears them. A banner ad comes and goes with the screen.
 */
using Corvanes.Utils;
using RAvoridori.GUI;
using Stagecore.Storage;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>A model for a settings screen that stores nothing itself and tells its caller of each change.</summary>
public sealed class UISettingsDemo : GUIBase
{
    private Action<float>? sensitivityOnChange;
    private Action<bool>? musicOnChange;
    private Action<bool>? soundOnChange;

    public required Slider sensitivity { get; init; }

    public required Toggle musicToggle { get; init; }

    public required Toggle soundToggle { get; init; }

    /// <summary>
    /// Reads and parses the shipped text at each access. It is null when that fails, and the links
    /// then do nothing.
    /// </summary>
    private static InitialSettingData? BuildSetting =>
        Json.TryRead<InitialSettingData>(InitialSettingData.ReadShippedText(), out var setting) ? setting : null;

    public override bool Show(params object?[] parameter)
    {
        // Needs exactly six items, with the last three of these exact types: an int as sensitivity
        // fails the whole match and leaves callbacks and controls as they were. The callbacks may
        // be null.
        if (parameter is [var onSensitivity, var onMusic, var onSound, bool isMusicOn, bool isSoundOn, float currentSensitivity])
        {
            sensitivityOnChange = onSensitivity as Action<float>;
            (musicOnChange, soundOnChange) = (onMusic as Action<bool>, onSound as Action<bool>);
            // Set without notifying, or filling in the starting values would call the caller back
            // as if the player had changed them.
            musicToggle.SetWithoutNotify(isMusicOn);
            soundToggle.SetWithoutNotify(isSoundOn);
            sensitivity.SetWithoutNotify(currentSensitivity);
        }

        if (AdHelper.Instance.IsBannerReady())
        {
            AdHelper.Instance.ShowBannerAds(AdsBannerPosition.BOTTOM, null, null);
        }

        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        (sensitivityOnChange, musicOnChange, soundOnChange) = (null, null, null);
        // Runs on each Hide, whether or not Show found a banner ready.
        AdHelper.Instance.DestroyBannerAds();
        base.Hide(parameter);
    }

    public void OpenHowToPlay() => Log.Info("OpenHowToPlay");

    public void OpenTermsPrivacy() => Open(BuildSetting?.termsPrivacyUrl);

    public void OpenAboutUs() => Open(BuildSetting?.aboutUsUrl);

    /// <summary>
    /// Goes through Hide, so the close button also drops the callbacks and the banner.
    /// </summary>
    public void Close() => Hide();

    /// <summary>
    /// The lambdas read the fields at the time of a change, so each Show can swap the callbacks
    /// without subscribing again, and a cleared field makes a change go unheard.
    /// </summary>
    protected override void OnCreated()
    {
        sensitivity.Changed += value => sensitivityOnChange?.Invoke(value);
        musicToggle.Changed += isOn => musicOnChange?.Invoke(isOn);
        soundToggle.Changed += isOn => soundOnChange?.Invoke(isOn);
    }

    private static void Open(string? address)
    {
        if (!string.IsNullOrEmpty(address))
        {
            Device.OpenAddress(address);
        }
    }
}

/// <summary>Builds and shows <see cref="UISettingsDemo"/>.</summary>
public sealed class UISettingsDemoHandler() : ThemedHandler(Template)
{
    /// <summary>
    /// The order and types here must match the pattern in UISettingsDemo.Show; since the array
    /// holds plain objects, the compiler does not notice a mismatch.
    /// </summary>
    public bool Show(
        Action<float>? sensitivityOnChange, Action<bool>? musicOnChange, Action<bool>? soundOnChange,
        bool isMusicOn, bool isSoundOn, float currentSensitivity) =>
        base.Show([sensitivityOnChange, musicOnChange, soundOnChange, isMusicOn, isSoundOn, currentSensitivity]);

    private static SceneObject Template()
    {
        var root = Ui.Modal(
            nameof(UISettingsDemo),
            Ui.Form(
                "Settings",
                out var close,
                Ui.Section(Ui.Switch(out var music, Icons.Music, "Music"), Ui.Switch(out var sound, Icons.Speaker, "Sound effects")),
                Ui.Section(Ui.Entry(Icons.Hand, "Steering"), Ui.Slider(out var steering)),
                Ui.QuietButton(out var howToPlay, "How to play"),
                Ui.Row(Gap, Ui.Link(out var terms, "Terms and privacy"), Ui.Link(out var about, "About us")).Tall(LinkHeight)),
            ScreenLayer.Panel);

        var screen = root.Add(new UISettingsDemo { sensitivity = steering, musicToggle = music, soundToggle = sound });
        howToPlay.Clicked += screen.OpenHowToPlay;
        terms.Clicked += screen.OpenTermsPrivacy;
        about.Clicked += screen.OpenAboutUs;
        close.Clicked += screen.Close;
        return root;
    }
}
