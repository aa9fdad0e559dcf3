using Stagecore.Rendering;

namespace Quorvex.GameSystem;

public sealed partial class GamePlayConstant
{
    private const float ReferenceDpi = 300f;

    private static readonly float[] ResolutionOfLevel = [0.5f, 0.6f, 0.7f, 0.85f, 1f];

    /// <summary>The graphics level may no longer be lowered automatically in this run.</summary>
    public static ref bool isAutoDownGradeGraphicSetting => ref Shared.isAutoDownGradeGraphicSetting;

    /// <summary>Applies the level that the player chose, or else the automatic one.</summary>
    public static void UpdateSettingGraphic()
    {
        var user = GSystem.Current.userData;
        var isChosen = user.settingGraphic_Force != UserData.AutomaticGraphics;
        isAutoDownGradeGraphicSetting |= isChosen;
        Do_UpdateSettingGraphic(isChosen ? user.settingGraphic_Force : user.settingGraphic_AutoDetect);
    }

    /// <summary>Lowers the automatic level by one step, at most once in a run.</summary>
    public static void UpdateSettingGraphic_AutoDownGrade()
    {
        var user = GSystem.Current.userData;
        if (isAutoDownGradeGraphicSetting || user.settingGraphic_Force != UserData.AutomaticGraphics)
        {
            return;
        }

        isAutoDownGradeGraphicSetting = true;
        user.settingGraphic_AutoDetect = Math.Max(0, user.settingGraphic_AutoDetect - 1);
        GSystem.Current.SaveUserData();
        Do_UpdateSettingGraphic(user.settingGraphic_AutoDetect);
    }

    public static void Do_UpdateSettingGraphic(int value)
    {
        if (value >= 0 && value < ResolutionOfLevel.Length)
        {
            Quality.ResolutionFactor = Display.Dpi / ReferenceDpi * ResolutionOfLevel[value];
        }

        Quality.AntiAliasing = 2;
        Instance.After(0.1f, Instance.Off);
    }

    public void Off() => Quality.AntiAliasing = 0;

    private sealed partial class Statics
    {
        public bool isAutoDownGradeGraphicSetting;
    }
}
