/*
 * Pays diamonds and animates the numbers that show them. PayDiamonds changes and saves the
 * balance, while the two routines only count labels up towards values that are already settled.
 * While enabled, the screen also listens for balance changes and shows them at once.
 */
using Quorvex.GameSystem;
using Stagecore.Animation;
using Stagecore.UI;

namespace Quorvex.Screens;

public sealed partial class UIResult
{
    private const float CountSeconds = 1.5f;

    public required Text text_diamondPlus { get; init; }

    public required Text diamondText { get; init; }

    public required SceneObject iconDiamond { get; init; }

    /// <summary>The diamonds that the counter shows, which trail the real ones while it counts up.</summary>
    private int virtualDiamondText
    {
        set => diamondText.SetNumber(value);
    }

    public IEnumerator<Wait> PlayEffectPlusDiamond(float timeWait)
    {
        // Expects the reward to be in the balance already: with 130 diamonds and a reward of 30,
        // the counter runs from 100 to 130.
        var before = User.curDiamond - gameResult.diamondPlus;
        virtualDiamondText = before;
        yield return Wait.Seconds(timeWait);
        Tween.Value(this, before, User.curDiamond, CountSeconds, static (screen, value) => screen.virtualDiamondText = (int)value)
            .Eased(Ease.OutCubic);
        foreach (var part in new[] { diamondText.Transform, iconDiamond.Transform })
        {
            Tween.Sequence(part)
                .Then(part.ScaleTo(1.4f, CountSeconds / 2).Eased(Ease.OutCubic))
                .Then(part.ScaleTo(1f, CountSeconds / 2).Eased(Ease.InCubic));
        }
    }

    public IEnumerator<Wait> TweenAllText()
    {
        yield return Wait.Seconds(0.1f);
        Tween.Value(this, 0f, gameResult.diamondPlus, CountSeconds,
            static (screen, value) => screen.tweenOnUpdateCallBack_text_diamondPlus((int)value));
    }

    public void tweenOnUpdateCallBack_text_diamondPlus(int value) => text_diamondPlus.SetNumber(value, "+");

    // A song bought from a suggestion card changes the diamonds behind the screen's back.
    protected override void OnEnabled() => User.onDiamondChange += ShowDiamonds;

    /// <summary>
    /// Undoes the subscription of OnEnabled, and does nothing when there is no GSystem instance.
    /// </summary>
    protected override void OnDisabled() => GSystem.instance?.userData.onDiamondChange -= ShowDiamonds;

    private void ShowDiamonds() => virtualDiamondText = User.curDiamond;

    private void PayDiamonds(int amount)
    {
        // Adding as long and saturating keeps a huge balance at the int maximum of 2147483647
        // instead of wrapping to a negative one.
        User.curDiamond = int.CreateSaturating((long)User.curDiamond + amount);
        GSystem.Current.SaveUserData();
    }
}
