using Corvanes.Utils;
using Quorvex.GameSystem;
using Quorvex.Screens;
using RAvoridori.GUI;
using Stagecore.Storage;
using Stagecore.UI;

namespace Quorvex.DevTools;

/// <summary>The developer's panel: switches for the play, a way to clear the save, and an override of the A/B assignment.</summary>
public sealed partial class UICheat : GUIBase
{
    public required SceneObject ui_cheat { get; init; }

    public required Button buttonCopy { get; init; }

    public required Text textButtonCopy { get; init; }

    public required Text textDeviceID { get; init; }

    internal Dictionary<CheatSwitch, Toggle> toggles { get; init; } = [];

    private static string deviceID => Device.UniqueId;

    /// <summary>Copies the stored switches into the flags that the game reads.</summary>
    public static void RefreshCheat()
    {
        foreach (var cheat in CheatSwitch.All)
        {
            cheat.Apply();
        }
    }

    public override bool Show(params object?[] parameter)
    {
        Refresh();
        ABTestPanel.Active = false;
        ButtonAccess();
        return base.Show(parameter);
    }

    public void OnClick_Hide() => Hide();

    public void OnClick_Toggle_Auto_Play() => Flip(CheatSwitch.AutoPlay);

    public void OnClick_Toggle_Immortal() => Flip(CheatSwitch.Immortal);

    public void OnClick_Toggle_Timex10() => Flip(CheatSwitch.TimeX10);

    public void OnClick_Toggle_SFX() => Flip(CheatSwitch.Sfx);

    public void OnClick_Toggle_VisualSync() => Flip(CheatSwitch.VisualSync);

    public void OnClick_Toggle_CreativeCamera() => Flip(CheatSwitch.Camera);

    public void OnClick_ClearData()
    {
        Preferences.DeleteAll();
        DownloadFileUtil.ClearCache();

        // With nothing stored this makes a new record, so the next save cannot bring the old one back.
        GSystem.Current.LoadUserData();
        GUIManager.Current.GetGUI<UIMainMenu>(GUIName.GUI_UIMainMenuHandler)?.listView.RefreshRows();
        Refresh();
    }

    public void ButtonCopy()
    {
        Device.Clipboard = deviceID;
        (textButtonCopy.Value, buttonCopy.Interactable) = ("Copied", false);
    }

    private void Flip(CheatSwitch cheat)
    {
        if (ui_cheat.Active)
        {
            cheat.IsOn = !cheat.Flag();
            Refresh();
        }
    }

    private void Refresh()
    {
        foreach (var (cheat, toggle) in toggles)
        {
            toggle.SetWithoutNotify(cheat.IsOn);
        }

        (textButtonCopy.Value, buttonCopy.Interactable) = ("Click here to copy Device ID", true);
        (warning.Value, textDeviceID.Value) = ("", deviceID);
        RefreshCheat();
    }
}
