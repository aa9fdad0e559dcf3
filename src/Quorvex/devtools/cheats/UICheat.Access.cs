using System.Text.RegularExpressions;
using Quorvex.Framework;
using Quorvex.Services;
using Stagecore.UI;

namespace Quorvex.DevTools;

// The switches open to a device on the remote list, or to the pass code.
public sealed partial class UICheat
{
    private const string AllowListKey = "ListDeviceID_AllowCheat";
    private const string NoList = "Can't connect to get list deviceID";

    public required SceneObject ui_passcode { get; init; }

    public required InputField inputField_passcode { get; init; }

    public required Text warning { get; init; }

    /// <summary>An empty one unlocks nothing.</summary>
    public required string passCode { private get; init; }

    public void ButtonAccess()
    {
        var allowList = FirebaseManager.Instance.GetStringValueRemoteConfig(AllowListKey, NoList);
        if (allowList.Contains(NoList))
        {
            warning.Value = NoList;
        }

        if (allowList != NoList && IsListed(deviceID, allowList))
        {
            Log.Info(" You are using PC, you have access!!!".ToColor(Color.Yellow));
            SetUnlocked(true);
            ABTestPanel.Active = false;
        }
        else
        {
            warning.Value = "Your device has no permission";
            SetUnlocked(false);
        }
    }

    public void OnInputChange_PassCode()
    {
        if (passCode.Length > 0 && inputField_passcode.Value == passCode)
        {
            SetUnlocked(true);

            // The panel locks again at its next show, and must not have the answer filled in then.
            inputField_passcode.Value = "";
        }
    }

    /// <summary>Only a whole id counts; whatever cannot be part of one separates them.</summary>
    private static bool IsListed(string id, string allowList) =>
        id.Length > 0 && Regex.IsMatch(allowList, $@"(?<![\w-]){Regex.Escape(id)}(?![\w-])");

    private void SetUnlocked(bool isUnlocked) => (ui_passcode.Active, ui_cheat.Active) = (!isUnlocked, isUnlocked);
}
