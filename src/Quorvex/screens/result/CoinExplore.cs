/*
 * Keeps a pool of hidden coins and replays one scatter-and-fly animation on them. CreatCoins fills
 * the pool and PlayEffectCoin animates whatever is in it, so a play has no effect while the pool
 * is empty. Coins are reset at the start of a play, not at its end.
 */
using Stagecore.Animation;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>A burst of coins that scatter and then fly to a counter.</summary>
public sealed class CoinExplore : Component
{
    private readonly List<Image> coins = [];

    public required Transform target { get; init; }

    /// <summary>Builds one coin: an object with an image.</summary>
    public required Func<SceneObject> CoinTemplate { get; init; }

    public int totalCoin { get; init; }

    public void CreatCoins()
    {
        for (var i = 0; i < totalCoin; i++)
        {
            // The Image must sit on the template's own object. Each call of this method adds
            // another totalCoin coins to the pool.
            coins.Add(SceneObject.AddChild(CoinTemplate().Inactive()).Get<Image>()!);
        }
    }

    public void PlayEffectCoin()
    {
        foreach (var coin in coins)
        {
            var body = coin.Transform;
            // Dropping running tweens first lets a play start over without two sequences moving
            // the same coin.
            Tween.CancelAll(coin);
            (coin.SceneObject.Active, body.LocalPosition, body.LocalScale) = (true, Vector3.Zero, Vector3.Zero);
            // The opening fade serves as a random delay of up to 0.2 s, as the coin has no size
            // yet. target.Position is read while the sequence is built, so a later move of the
            // counter is not followed.
            Tween.Sequence(coin)
                .Then(Fade(coin, 0f, Rng.Range(0f, 0.2f)))
                .Then(body.ScaleTo(1f, 0.15f))
                .Alongside(Fade(coin, 1f, 0.02f).Eased(Ease.OutCubic))
                .Alongside(body.MoveLocalTo(new Vector3(Rng.Range(-175, 175), Rng.Range(-175, 175), 0f), 0.3f).Eased(Ease.OutCubic))
                .Alongside(body.TurnTo(Vector3.UnitZ * Rng.Range(-360, 360), 0.03f).Eased(Ease.InCubic))
                .Then(Fade(coin, 1f, 0.025f))
                .Then(body.MoveTo(target.Position, Rng.Range(1.4f, 1.5f)).Eased(Ease.InQuart))
                .Alongside(body.TurnTo(Vector3.Zero, 1f).Eased(Ease.OutCubic))
                .Alongside(Fade(coin, 0.8f, 1.5f).Eased(Ease.InQuint))
                .Alongside(body.ScaleTo(0.4f, 1.5f).Eased(Ease.InQuint))
                .Then(Fade(coin, 0f, 0.1f).Eased(Ease.InQuint));
        }
    }

    private static Tween Fade(Image coin, float opacity, float seconds) =>
        Tween.To(coin, opacity, seconds, static image => image.Opacity, static (image, value) => image.Opacity = value);
}
