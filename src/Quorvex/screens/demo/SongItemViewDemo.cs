/*
 * Builds sample song cards and rows of stars for the model screens. SongItemViewDemo.Build lays
 * out a card, nests a star row from StarGroupDemo.Build in it and hands out the component that
 * holds the parts, for the main menu and result models to use. No click handlers are attached
 * here, so whoever takes the card must add its own.
 */
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>A model for a song's card, with a button for each way to the song.</summary>
public sealed class SongItemViewDemo : Component
{
    public required Text songName { get; init; }

    public required Text number { get; init; }

    public required Button playBtn { get; init; }

    public required Button unlockCoinBtn { get; init; }

    public required Button unlockAdsBtn { get; init; }

    public required StarGroupDemo starGroup { get; init; }

    /// <summary>The samples take turns at being free, priced in diamonds and paid for with a video.</summary>
    public static SceneObject Build(out SongItemViewDemo card, int iNumber, string title)
    {
        // All three buttons are built and the remainder of iNumber by 3 leaves one active: 1 shows
        // Play, 2 the diamond price, 3 the video, and 4 Play again.
        var root = Ui.Panel(Surface).Named(title).Tall(SongItemView.Height).Containing(
            Ui.Row(
                Gap,
                Ui.Text(out var number, Heading, color: InkSoft).Boxed().Sized(IconSize),
                Ui.Group(
                    "Song",
                    Ui.Text(out var name, Label.Aligned(Anchor.Left), title).AlongTop(0),
                    StarGroupDemo.Build(out var stars, Margin).Anchored(Anchor.BottomLeft)).Flexible(),
                Action(Ui.PrimaryButton(out var play, "Play", Icons.Play), isOffered: iNumber % 3 == 1),
                Action(Ui.Button(out var buy, Diamonds, "40", Icons.Diamond), isOffered: iNumber % 3 == 2),
                Action(Ui.Button(out var watch, Reward, "Free", Icons.Video), isOffered: iNumber % 3 == 0)).Stretched(Radius));

        number.SetNumber(iNumber);
        card = root.Add(new SongItemViewDemo
        {
            songName = name,
            number = number,
            playBtn = play,
            unlockCoinBtn = buy,
            unlockAdsBtn = watch,
            starGroup = stars,
        });
        return root;
    }

    public void onCompleteVideoFailed() => Log.Info("Ads reward failed");

    /// <summary>
    /// Sets the active state both ways, so a button that is not offered stays on the card and can
    /// be turned on later through its property.
    /// </summary>
    private static SceneObject Action(SceneObject button, bool isOffered)
    {
        button.Active = isOffered;
        return button.Compact(2 * ControlHeight, LinkHeight);
    }
}

/// <summary>A model for a row of earned stars.</summary>
public sealed class StarGroupDemo : Component
{
    /// <summary>
    /// The lit stars only, in the order in which SetupStarActive turns them on.
    /// </summary>
    public required IReadOnlyList<SceneObject> listStarActive { get; init; }

    public static SceneObject Build(out StarGroupDemo group, float starSize) =>
        Ui.Stars(out var lit, starSize).With(out group, new StarGroupDemo { listStarActive = lit });

    /// <summary>
    /// Sets every lit star anew, so it can be called again with a lower number. With three stars, 2
    /// leaves the first two on; zero or less turns all off, and a number above the count turns all
    /// on.
    /// </summary>
    public void SetupStarActive(int starNum)
    {
        foreach (var (i, star) in listStarActive.Index())
        {
            star.Active = i < starNum;
        }
    }
}
