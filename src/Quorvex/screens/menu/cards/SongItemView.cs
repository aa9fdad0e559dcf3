/*
 * Builds the objects of a song's card together with the SongItemController that drives them. Build
 * lays out the panel, gathers its parts through out variables, hands them to the controller and
 * then connects the buttons. Row wraps such a card for a list, while Detached keeps just the
 * controller with a song. The template holds placeholder content until SetData fills it, and the
 * lock, heart and highlights are switched by the controller.
 */
using Quorvex.Content;
using Stagecore.Animation;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The template of a song's card. It fills its parent's width and wants <see cref="Height"/>.</summary>
public static class SongItemView
{
    public const string Name = nameof(SongItemView);
    public const float Height = 17 * Unit;

    /// <summary>
    /// The cover is inset by this on its three outer sides: 17 - 2 * 1.5 leaves a square of 14
    /// units, and the text starts at 15.5 units plus the gap.
    /// </summary>
    private const float Rim = 1.5f * Unit;
    private const float CoverSize = Height - (2 * Rim);
    private const float CoverRadius = Radius - Unit;
    private const float TextLeft = Rim + CoverSize + Gap;
    private const float ActionWidth = 17 * Unit;
    private const float ActionHeight = 7 * Unit;
    private const float SmallIcon = 3.25f * Unit;

    /// <summary>A card that is shown nowhere and only carries a song.</summary>
    public static SongItemController Detached(SongDataData song)
    {
        // Sets the song directly instead of calling SetData, so the views stay unfilled, and the
        // number and order keep their defaults unless the caller copies them.
        Build(out var card);
        card.songData = song;
        return card;
    }

    /// <summary>A card as a list's row, with the gap that parts it from the next.</summary>
    public static SceneObject Row() => Ui.Group(Name, Build(out _).AlongTop(Height));

    public static SceneObject Build(out SongItemController card)
    {
        // The whole panel is a button, and its click starts the preview; the heart and the action
        // buttons lie on it with clicks of their own.
        var root = Ui.Panel(Surface).Named("Song").With(out var tap, new Button { PressedScale = 0.985f })
            .With(out var nudge, new ClipPlayer(Flourishes.Nudge))
            .Containing(
                Ui.Fill(Color.Clear, CoverRadius).Named("Cover").Sized(CoverSize).Anchored(Anchor.Left, Rim).As(out var cover)
                    .Containing(LockBadge().As(out var locked)),
                Line(Ui.Text(out var title, Label.Plain().Aligned(Anchor.Left)), top: Rim, height: 5 * Unit, right: 9 * Unit),
                Line(Ui.Text(out var singer, Caption.Plain().Aligned(Anchor.Left), color: InkSoft), top: 6.25f * Unit,
                    height: 4 * Unit, right: 21 * Unit),
                Ui.Row(Unit / 2,
                    StarGroup.Build(out var stars, SmallIcon),
                    Ui.Group("Gap").Sized(Unit),
                    Ui.Icon(Icons.Levels[0], Mint, SmallIcon).As(out var level),
                    Ui.Text(out var levelName, Small).Snug())
                    .Snug().Anchored(Anchor.BottomLeft, TextLeft, Rim + (Unit / 4)),
                Heart(out var heart, out var liked).Anchored(Anchor.TopRight, -Unit, -Hairline),
                Ui.Row(Unit,
                    Action(Ui.Button(out var watch, Reward, "Free", Icons.Video)).Named("Watch"),
                    Action(Ui.Button(out var buy, out var price, Diamonds, "Buy", Icons.Diamond)),
                    Action(Ui.PrimaryButton(out var play, "Play", Icons.Play)).Containing(Beacon().As(out var beacon)))
                    .Snug().Anchored(Anchor.BottomRight, -Rim, Rim),
                Ui.Group("Payment", Ui.Text(out var payment, Label, color: Cyan).Boxed().Shadowed(TextShadow))
                    .Sized(ActionWidth, ActionHeight).Anchored(Anchor.TopRight, -Rim - (6 * Unit)),
                NowPlaying().As(out var nowPlaying));

        // The fixed width keeps the buy button's layout steady whatever the price, and the smaller
        // minimum size on the next line lets a long number shrink to half.
        price.SceneObject.Boxed().Sized(7 * Unit, ActionHeight);
        price.Style = price.Style with { MinSize = price.Style.Size / 2 };
        // The cover was made with a clear fill, and its colour tints the texture, so without this
        // the picture would be invisible.
        cover.Get<Image>()!.Color = Ink;
        // The tones and placeholder pictures must stay in the order free, video, diamonds, because
        // CheckUnlockButton picks them by 0, 1 and 2. Level icons and colours are paired by
        // position, and Zip stops at the shorter, so a new level needs both.
        card = root.Add(new SongItemController
        {
            img_highlight = beacon,
            img_highlight_songpreview = nowPlaying,
            spr_songcard = [Surface, SurfaceOf(Reward), SurfaceOf(Diamonds)],
            spr_avatar = [Icons.Music, Icons.Video, Icons.Diamond],
            spr_difficulty = [.. Icons.Levels.Zip(LevelColors)],
            Image_difficulty = level.Get<Image>()!,
            Text_difficulty = levelName,
            songName = title,
            singer = singer,
            playBtn = play,
            unlockCoinBtn = buy,
            unlockAdsBtn = watch,
            unlockCoinTxt = price,
            background = root.Get<Image>()!,
            starGroup = stars,
            diamondMinus = payment,
            avatarSinger = cover.Get<Image>()!,
            iconFavorite = liked,
            iconLocked = locked,
            anim_songcardClick = nudge,
        });
        // The handlers belong to the card and read its songData when clicked, so a row that is
        // given another song needs no new wiring.
        tap.Clicked += card.OnPlayClickPreview;
        heart.Clicked += card.OnClickFavorite;
        play.Clicked += card.OnPlayClick;
        buy.Clicked += card.OnUnlockCoinClick;
        watch.Clicked += card.OnUnlockAdsClick;
        return root;
    }

    /// <summary>
    /// Copies the surface and changes only its border, to a faint shade of the accent, so that
    /// locked cards differ at the rim alone.
    /// </summary>
    private static Tone SurfaceOf(Tone accent) => Surface with { Border = accent.From.WithAlpha(0.22f) };

    /// <summary>
    /// Both anchors lie on the top edge, hence the negative bottom inset: the title, with top 1.5
    /// and height 5, ends at -6.5 units. The right inset keeps text clear of its neighbours; the
    /// title's 9 units match the heart's width of 8 plus its offset of 1.
    /// </summary>
    private static SceneObject Line(SceneObject text, float top, float height, float right) =>
        text.Boxed().Spanning(Anchor.TopLeft, Anchor.TopRight, new Insets(TextLeft, top, right, -top - height));

    /// <summary>
    /// One size for all three actions, which the payment text shares, so the row keeps its measure
    /// whichever of them is shown.
    /// </summary>
    private static SceneObject Action(SceneObject button) => button.Compact(ActionWidth, ActionHeight);

    private static SceneObject LockBadge() =>
        Ui.Fill(Scrim, Image.Round).Named("Locked").Sized(4.5f * Unit).Anchored(Anchor.BottomRight, -Unit / 2, Unit / 2)
            .Containing(Ui.Icon(Icons.Lock, Ink, 2.75f * Unit));

    /// <summary>
    /// The outline stays in place and the filled heart is laid over it, a little larger so as to
    /// cover it; CheckUnlockButton has no part in this, only SetData and OnClickFavorite switch it.
    /// The group is 8 units wide to give a tap more room than the icon.
    /// </summary>
    private static SceneObject Heart(out Button button, out SceneObject liked) =>
        Ui.Group("Favourite").Sized(8 * Unit).With(out button, new Button()).Containing(
            Ui.Icon(Icons.HeartOutline, InkSoft.WithAlpha(0.7f), 4.25f * Unit),
            Ui.Icon(Icons.Heart, Pink, 4.5f * Unit).Named("Liked").Inactive().As(out liked));

    /// <summary>
    /// The negative inset spreads the ring half a unit beyond the play button. It stays hidden
    /// until SetData is told to highlight that button.
    /// </summary>
    private static SceneObject Beacon() => Ui.Outline(Ink, Image.Round).Stretched(-Unit / 2).Playing(Flourishes.Breathe).Inactive();

    /// <summary>
    /// Frames the whole card and dims just the cover, using the same Rim and CoverSize so that the
    /// equalizer sits exactly over the picture.
    /// </summary>
    private static SceneObject NowPlaying() =>
        Ui.Outline(Cyan, Radius).Named("NowPlaying").Inactive().Containing(
            Ui.Fill(Scrim.WithAlpha(0.45f), CoverRadius).Sized(CoverSize).Anchored(Anchor.Left, Rim).Containing(Ui.Equalizer(6 * Unit)));
}
