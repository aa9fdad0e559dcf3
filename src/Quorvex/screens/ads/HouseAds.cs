/*
 * Chooses what the built-in ads advertise, puts them into the scene and takes them out again.
 * Full-screen ads and banners draw their pitches from one shared turn counter, and each kind has a
 * field that holds the object on show, or null. The views build the objects and call back here
 * when the player closes them.
 */
using Quorvex.Content;
using Quorvex.GameSystem;
using Stagecore.Services;

namespace Quorvex.Screens;

/// <summary>Puts the built-in services' ads on the screen. Songs and blades take turns, and so do their rows.</summary>
public sealed class HouseAds : IAdDisplay
{
    private SceneObject? fullScreen;
    private SceneObject? banner;
    /// <summary>
    /// Null until the first pitch, which starts at a random turn; each later pitch adds one.
    /// </summary>
    private int? turn;

    public bool IsCovered => fullScreen is not null;

    public void ShowFullScreen(AdUnit unit, Action<AdEventKind> report)
    {
        fullScreen = Present(unit == AdUnit.RewardedVideo
            ? FullScreenAdView.Video([NextPitch(), NextPitch()], Follow)
            : FullScreenAdView.Interstitial(NextPitch(), Follow));

        void Follow(AdEventKind happening)
        {
            if (happening == AdEventKind.Closed)
            {
                // Comes before the report, so a listener that asks IsCovered gets false, and an ad
                // it shows at once is not the one removed here.
                Remove(ref fullScreen);
            }

            report(happening);
        }
    }

    public void ShowBanner(BannerSize size, BannerEdge edge, Action clicked, Action? closed = null)
    {
        RemoveBanner();
        // RemoveBanner runs before the caller's action. A null stays null, because BannerView
        // leaves out the close button for it.
        banner = Present(BannerView.Build(NextPitch(), size, edge, clicked, closed is null ? null : RemoveBanner + closed));
    }

    public void RemoveBanner() => Remove(ref banner);

    private static SceneObject Present(SceneObject ad)
    {
        Scene.Keep(Scene.Add(ad));
        return ad;
    }

    private static void Remove(ref SceneObject? ad)
    {
        ad?.Inactive().Destroy();
        ad = null;
    }

    /// <summary>One of the rows that the player has yet to get or, when there are none, of all.</summary>
    private static AdPitch Pick<TRow>(IEnumerable<TRow>? rows, int index, Func<TRow, bool> isOwned, Func<TRow, AdPitch> describe) =>
        rows?.GroupBy(isOwned).MinBy(group => group.Key)?.ToList() is { } choice
            ? describe(choice[index % choice.Count])
            : AdPitch.OfTheGame;

    private AdPitch NextPitch()
    {
        var tables = ConfigManager.Current;
        turn = (turn + 1) ?? Rng.Cosmetic.Next(byte.MaxValue);
        // Turn 6 gives song row 3 and turn 7 shop row 3. Pick wraps the index round the row count,
        // and a missing or empty table gives AdPitch.OfTheGame.
        var (index, kind) = Math.DivRem(turn.Value, 2);
        return kind == 0
            ? Pick(tables.GetConfig<SongDataCollection>(), index, AdPitch.IsOwned, AdPitch.Of)
            : Pick(tables.GetConfig<ShopCollection>()?.Where(item => item.Type == 0), index, AdPitch.IsOwned, AdPitch.Of);
    }
}
