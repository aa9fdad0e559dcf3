using System.ComponentModel;
using System.Diagnostics;

namespace Stagecore.Services;

/// <summary>Shows a notification with the desktop's own tool. The texts travel as arguments, never as a script.</summary>
public static class DesktopNotifier
{
    private const string AppleScript = "on run a\ndisplay notification (item 2 of a) with title (item 1 of a)\nend run";

    public static void Show(Notification notification)
    {
        try
        {
            using var tool = OperatingSystem.IsMacOS()
                ? Process.Start("osascript", ["-e", AppleScript, "--", notification.Title, notification.Text])
                : Process.Start("notify-send", ["--", notification.Title, notification.Text]);
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"This desktop cannot show notifications: {exception.Message}");
        }
    }
}
