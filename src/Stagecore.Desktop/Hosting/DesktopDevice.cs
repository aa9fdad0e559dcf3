/*
 * Connect copies facts about this computer into the shared device record, subscribes handlers for
 * copied text, opened addresses and alerts, and then raises the home folder's own messages as
 * alerts. It runs after the window has been created, since some facts come from the graphics
 * library. PrintAlerts has to precede those messages, or they would miss the terminal.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;
using Stagecore.Net;
using Stagecore.Storage;

namespace Stagecore.Desktop;

/// <summary>Lets this computer answer as the application's phone. The window has to be open.</summary>
internal static class DesktopDevice
{
    // Four cores hold 60 frames a second in software, and so score as a good phone does. Any graphics card does too.
    private const int BaseScore = 10;
    private const int ScorePerCore = 10;
    private const int UsefulCores = 4;
    private const int GraphicsCardScore = 35;

    public static void Connect(Home home)
    {
        var facts = Device.Facts;
        facts.Model = $"{RuntimeInformation.OSArchitecture} desktop";
        facts.Name = Environment.MachineName;
        facts.TypeName = "Desktop";
        facts.OperatingSystem = RuntimeInformation.OSDescription;
        facts.Language = DeviceFacts.LanguageOf(CultureInfo.CurrentUICulture);
        facts.ProcessorCount = Environment.ProcessorCount;
        facts.MaxTextureSize = Gl.MaxTextureSize;
        // Cores beyond the fourth add nothing: eight cores with a graphics card give 10 + 40 + 35
        // = 85, and two cores drawing in software give 10 + 20 = 30.
        facts.HardwareScore =
            BaseScore + (ScorePerCore * Math.Min(Environment.ProcessorCount, UsefulCores)) + (Gl.IsSoftware ? 0 : GraphicsCardScore);

        Device.Copied += Raylib.SetClipboardText;
        Device.AddressOpened += OpenInBrowser;
        PrintAlerts();
        if (home.Remark is { } remark)
        {
            Log.Alert(remark);
        }

        if (home.Problem is { } problem)
        {
            Log.Alert(problem, Notices.CannotSave);
        }
    }

    private static void PrintAlerts()
    {
        // Lives as long as the handler that captures it, so a repeated text is printed once per
        // run, even when two threads raise it together.
        var printed = new ConcurrentDictionary<string, bool>();
        Log.Alerted += text =>
        {
            if (printed.TryAdd(text, true))
            {
                Console.Error.WriteLine(text);
            }
        };
    }

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            // The shell picks the program for the address. Disposing the result releases only our
            // handle, and the browser stays open.
            using var browser = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception)
        {
            Log.Alert($"There is no browser to open {Addresses.Named(address.AbsoluteUri)} with.", "There is no browser to open the page with.");
        }
    }
}
