using Quorvex.GameSystem;
using Stagecore.Storage;

namespace Quorvex.DevTools;

/// <summary>One of the developer's switches: its key in the preferences and the flag that it sets.</summary>
internal sealed record CheatSwitch(string Key, CheatSwitch.FlagAccess Flag)
{
    public static readonly CheatSwitch AutoPlay = new("cheat_autoplay", () => ref Tuning.isCheat_AutoPlay);
    public static readonly CheatSwitch Immortal = new("cheat_immortal", () => ref Tuning.isCheat_Immortal);
    public static readonly CheatSwitch TimeX10 = new("cheat_timex10", () => ref Tuning.isCheat_TimeX10);
    public static readonly CheatSwitch VisualSync = new("cheat_visualsync", () => ref Tuning.isCheat_visualSync);
    public static readonly CheatSwitch Camera = new("cheat_creativeCamera", () => ref Tuning.isCheat_cretiveCamera);
    public static readonly CheatSwitch Sfx = new("cheat_sfx", () => ref GSystem.Current.userData.isEnableSFX) { IsInRecord = true };

    public static readonly IReadOnlyList<CheatSwitch> All = [AutoPlay, Immortal, TimeX10, Sfx, VisualSync, Camera];

    public delegate ref bool FlagAccess();

    /// <summary>The flag is the player's own setting, which holds as long as no developer has stored the key.</summary>
    public bool IsInRecord { get; init; }

    public bool IsOn
    {
        get => Preferences.HasKey(Key) ? Preferences.GetInt(Key) == 1 : IsInRecord && Flag();
        set => Preferences.SetInt(Key, value ? 1 : 0);
    }

    private static GamePlayConstant Tuning => GamePlayConstant.Instance;

    public void Apply()
    {
        var wasOn = Flag();
        Flag() = IsOn;

        // The menu reads the record anew whenever it is shown, and would undo a change that is not saved.
        if (IsInRecord && wasOn != IsOn)
        {
            GSystem.Current.SaveUserData();
        }
    }
}
