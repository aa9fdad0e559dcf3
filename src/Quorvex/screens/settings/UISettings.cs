/*
 * Shows the saved settings in the controls and writes changes back. Show copies the user data into
 * toggles and sliders; their change events, connected by the handler's template, reach the methods
 * here. These go through Store, or through StoreStep for sliders, which set the field and save the
 * user data. The language panel belongs to the same screen and is opened, ticked and closed here.
 */
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using RAvoridori.GUI;
using Stagecore.Storage;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>The player's switches, sliders and language. Each change is saved at once.</summary>
public sealed partial class UISettings : GUIBase
{
    private readonly CheatKnock cheatKnock = new();

    public required SceneObject go_panel_language { get; init; }

    /// <summary>The tick of each choice of the language panel, by the language's name.</summary>
    public required IReadOnlyDictionary<string, SceneObject> languageMarks { get; init; }

    public required Slider slider_graphic { get; init; }

    public required Slider slider_sensitive { get; init; }

    public required Slider slider_vibration_android { get; init; }

    public Slider? slider_vibration_ios_haptic { get; init; }

    public Slider? slider_vibration_ios_nonhaptic { get; init; }

    public required Toggle musicToggle { get; init; }

    public required Toggle soundToggle { get; init; }

    public required Toggle vibrateToggle { get; init; }

    public required Text version { get; init; }

    /// <summary>
    /// The one vibration slider that Show fills; the two iOS ones are optional and get hidden.
    /// </summary>
    private Slider slider_vibration => slider_vibration_android;

    private static UserData User => GSystem.Current.userData;

    public override bool Show(params object?[] parameter)
    {
        version.Value = "v" + App.Version;
        // Setting IsOn raises the change event if the value differs, so the handlers may run here
        // and store the same value again.
        vibrateToggle.IsOn = User.vibrationOn;
        soundToggle.IsOn = User.isEnableSFX;
        musicToggle.IsOn = User.isEnableBGSound;
        // Shows the detected level while the choice is automatic. The event is held back because
        // its handler would save that level as a forced one and so end the automatic choice.
        slider_graphic.SetWithoutNotify(
            User.settingGraphic_Force == UserData.AutomaticGraphics ? User.settingGraphic_AutoDetect : User.settingGraphic_Force);
        slider_sensitive.SetWithoutNotify(User.settingSensitive);
        slider_vibration_ios_haptic?.SceneObject.Active = false;
        slider_vibration_ios_nonhaptic?.SceneObject.Active = false;
        slider_vibration.SetWithoutNotify(User.settingVibration);
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        // Otherwise the next Show would open with the language panel still active.
        Panel_Language_Hide();
        base.Hide(parameter);
    }

    public void MusicToggle_OnToggleChanged(bool isOn)
    {
        SoundManager.Current.SetChannelMute(GSystem.BACKGROUND_SOUND_CHANNEL, !isOn);
        Store(ref User.isEnableBGSound, isOn);
    }

    public void SFXToggle_OnToggleChanged(bool isOn) => Store(ref User.isEnableSFX, isOn);

    public void OnVibrateToggleClick(bool isOn) => Store(ref User.vibrationOn, isOn);

    public void SliderGraphicOnChange(float value)
    {
        // Replaces an automatic choice with a fixed one, and does so first, so that
        // UpdateSettingGraphic runs with the new value in place.
        StoreStep(ref User.settingGraphic_Force, value);
        GamePlayConstant.UpdateSettingGraphic();
    }

    public void SliderVibrationOnChange(float value)
    {
        StoreStep(ref User.settingVibration, value);
        GamePlay.PlayHaptic();
    }

    public void SliderSensitiveOnChange(float value) => StoreStep(ref User.settingSensitive, value);

    public void OnClick_btnLanguage() => Panel_Language_Show();

    public void OnClick_btnLanguagePick(string language)
    {
        // The language is stored first, so that the texts and menu rows refreshed below can go by
        // it.
        Store(ref User.language, language);
        LocalizeManager.Instance.RefeshAllText();
        Panel_Language_Hide();
        if (GUIManager.Current.IsShowed(GUIName.GUI_UIMainMenuHandler))
        {
            GUIManager.Current.GetGUI<UIMainMenu>(GUIName.GUI_UIMainMenuHandler)!.listView.RefreshRows();
        }
    }

    public void Panel_Language_Show()
    {
        foreach (var (language, mark) in languageMarks)
        {
            // With no language stored yet, English gets the tick.
            mark.Active = language == (User.language.Length > 0 ? User.language : LocalizeManager.English);
        }

        go_panel_language.Active = true;
    }

    public void Panel_Language_Hide() => go_panel_language.Active = false;

    public void LinkPrivacy() => OpenPage("/privacy-policy/");

    public void LinkTermsOfUse() => OpenPage("/terms-and-conditions");

    /// <summary>Does nothing, which is why the template keeps its button hidden.</summary>
    public void ButtonRateUs_OnClick()
    {
    }

    public void ButtonClose_OnClick() => Hide();

    public void OnClickCheat() => cheatKnock.Knock();

    private static void Store<T>(ref T setting, T value)
    {
        // The setting comes by reference, so the field in the user data itself has changed before
        // SaveUserData runs.
        setting = value;
        GSystem.Current.SaveUserData();
    }

    private static void StoreStep(ref int setting, float value)
    {
        Log.Info("value:" + Numbers.Text(value));
        // The cast drops any fraction: 2.9 becomes 2.
        Store(ref setting, (int)value);
    }

    private static void OpenPage(string path)
    {
        // Without a configured site the link does nothing. A trailing slash is trimmed because
        // path begins with one.
        if (Settings.GetString("links.webSite") is { Length: > 0 } site)
        {
            Device.OpenAddress(site.TrimEnd('/') + path);
        }
    }
}
