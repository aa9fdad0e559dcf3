using RAvoridori.GUI;
using Stagecore.Animation;
using Stagecore.UI;
using static Quorvex.Screens.Flourishes;

namespace Quorvex.Screens;

/// <summary>A handler whose screen comes and goes with one of the game's transitions.</summary>
public abstract class ThemedHandler : GUIHandlerBase
{
    /// <summary>The child of a screen that pops while the screen fades in.</summary>
    public const string CardName = "Card";

    private const float ShowSeconds = 0.2f;
    private const float HideSeconds = 0.15f;

    private static readonly AnimationClip FadeIn = new(
        "fade_in", Alpha("", (0f, 0f), (ShowSeconds, 1f, Ease.OutQuad)), Scale(CardName, (0f, 0.88f), (ShowSeconds, 1f, Ease.OutBack)));

    private static readonly AnimationClip FadeOut = new(
        "fade_out", Alpha("", (0f, 1f), (HideSeconds, 0f, Ease.InQuad)), Scale(CardName, (0f, 1f), (HideSeconds, 0.94f, Ease.InQuad)));

    /// <param name="fades">Without it the screen is shown and hidden at once.</param>
    protected ThemedHandler(Func<SceneObject> template, bool fades = true)
    {
        guiPrefabObj = template;
        if (fades)
        {
            (guiAnimType, showAnimClip, hideAnimClip) = (GUIAnimationType.AnimationClip, FadeIn, FadeOut);
        }
    }

    public override SceneObject? InitExc()
    {
        var instance = base.InitExc();
        if (instance?.Get<CanvasGroup>() is { } group)
        {
            // The second half of a double click must not land on a screen that is fading out.
            onBeginShowing += () => group.Interactable = true;
            onBeginHidding += () => group.Interactable = false;
        }

        return instance;
    }
}
