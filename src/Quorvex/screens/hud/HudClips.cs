/*
 * Defines the clips that UIMainGameHandler attaches to the display; UIMainGame starts those in
 * clip players by name. The alpha tracks write to a CanvasGroup, so an object that plays one must
 * have it.
 */
using Stagecore.Animation;
using static Quorvex.Screens.Flourishes;

namespace Quorvex.Screens;

/// <summary>The motions of the in-game display.</summary>
internal static class HudClips
{
    private const float SwipeReach = 15 * Theme.Unit;

    public static readonly AnimationClip ScoreBump = new("score_bump", Scale("", (0f, 1.14f), (0.16f, 1f, Ease.OutQuad)));

    public static readonly AnimationClip ComboShow =
        new("combo_show", Alpha("", (0f, 1f)), Scale("", (0f, 1.3f), (0.2f, 1f, Ease.OutCubic)));

    public static readonly AnimationClip ComboHide =
        new("combo_hide", Alpha("", (0f, 1f), (0.12f, 0f)), Scale("", (0f, 1f), (0.12f, 0.6f, Ease.InQuad)));

    /// <summary>
    /// Fades in by 0.1 s, reaches normal size at 0.16 s, holds until 0.6 s and is gone at 0.9 s.
    /// </summary>
    public static readonly AnimationClip Miss = new(
        "MissAnimUIMaingame",
        Alpha("", (0f, 0f), (0.1f, 1f), (0.6f, 1f), (0.9f, 0f)),
        Scale("", (0f, 1.6f), (0.16f, 1f, Ease.OutBack)));

    public static readonly AnimationClip HintShow = new("SwipeToPlay_Show", Alpha("", (0f, 0f), (0.3f, 1f)));

    public static readonly AnimationClip HintHide = new("SwipeToPlay_Hide", Alpha("", (0f, 1f), (0.25f, 0f)));

    public static readonly AnimationClip Swipe = Sway(SwipeReach, 1.8f, Ease.InOutSine);
}
