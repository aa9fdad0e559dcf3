/*
 * Rates the device when SettingEffect is called, stores the verdict through Option and may lower
 * the render resolution. The verdict chooses between two sizes, and both lead to the routine that
 * works out a height in the screen's own proportions. With the default sizes the two are equal, so
 * only the stored flag differs.
 */
using Corvanes.Utils;
using Stagecore.Rendering;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

/// <summary>Judges from the processor and the graphics limits whether the device gets high definition, and caps the resolution.</summary>
public sealed class CheckScreenAPI : SingletonMono<CheckScreenAPI>
{
    private const int SnapPixels = 3;

    private Option? _option;

    public int HD_WIDTH { get; init; } = 720;

    public int HD_HEIGHT { get; init; } = 1280;

    public int SD_WIDTH { get; init; } = 720;

    public int SD_HEIGHT { get; init; } = 1280;

    /// <summary>The least number of processors times their megahertz.</summary>
    public int TOTAL_PROCESSOR_REQUIRE { get; init; } = 5000;

    public int MAX_TEXTURE_REQUIRE { get; init; } = 2048;

    public Option option => _option ??= new Option();

    public void SettingEffect()
    {
        Log.Info("setting effect");
        try
        {
            var device = Device.Facts;
            // Both limits must be met: 4 processors at 1300 megahertz make 5200 and pass 5000,
            // while 8 at 600 make 4800 and do not. The assignment also saves the preference.
            option.HDGraphicOn = device.MaxTextureSize >= Instance.MAX_TEXTURE_REQUIRE
                && device.ProcessorCount * device.ProcessorMegahertz >= Instance.TOTAL_PROCESSOR_REQUIRE;
            if (option.HDGraphicOn)
            {
                Log.Info(nameof(ResolutionHD));
                ResolutionHD();
            }
            else
            {
                Log.Info(nameof(ResolutionSD));
                ResolutionSD();
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Setting Effect Exception:{exception.Message}");
        }
    }

    public void ResolutionHD() => CheckScreenReference(HD_WIDTH, HD_HEIGHT);

    public void ResolutionSD() => CheckScreenReference(SD_WIDTH, SD_HEIGHT);

    public void CheckScreenReference(int widthCap, int snapHeight) => StartRoutine(RoutineCheckScreenReference(widthCap, snapHeight));

    private static IEnumerator<Wait> RoutineCheckScreenReference(int widthCap, int snapHeight)
    {
        // A screen no wider than the cap is left alone, so this never raises the resolution.
        if (widthCap >= Display.Width)
        {
            yield break;
        }

        // With a cap of 720, a screen of 1080 by 2340 gives 1560. One of 1080 by 1924 gives 1283,
        // which is within 3 pixels of 1280 and snaps to it.
        var height = MathF.Round((float)Display.Height * widthCap / Display.Width);
        yield return Wait.EndOfFrame;
        Quality.ResolutionCap = new Vector2(widthCap, MathF.Abs(height - snapHeight) <= SnapPixels ? snapHeight : height);
    }
}

/// <summary>The stored verdict of the graphics probe.</summary>
public sealed class Option
{
    public bool HDGraphicOn
    {
        // Any stored number other than 1 reads as false.
        get => Preferences.GetInt(nameof(HDGraphicOn)) == 1;
        set
        {
            Preferences.SetInt(nameof(HDGraphicOn), value ? 1 : 0);
            Preferences.Save();
        }
    }
}
