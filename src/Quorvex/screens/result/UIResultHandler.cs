using Quorvex.Scenes;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the result screen.</summary>
public sealed class UIResultHandler() : ThemedHandler(Template)
{
    private const float PortraitWidth = 38 * Unit;
    private const float RunnerSize = 45 * Unit;

    private static SceneObject Template()
    {
        var preview = new CharacterPreview();
        var root = Ui.Screen(
            nameof(UIResult),
            ScreenLayer.Result,
            Ui.Backdrop(0.94f),
            Ui.Column(
                Gap,
                Ui.Row(
                    Gap,
                    Ui.IconButton(out var like, "Favourite", Icons.HeartOutline),
                    Ui.IconButton(out var unlike, "Unfavourite", Icons.Heart, Primary),
                    Ui.Text(out var songName, Heading.Aligned(Anchor.Left).Plain()).Boxed().Flexible(),
                    Ui.DiamondCounter(out var diamonds, out var diamondIcon)).Tall(ControlHeight),
                Stars(out var stars).Tall(19 * Unit),
                Ui.Row(
                    0,
                    Ui.Group(
                        "Portrait",
                        Ui.Halo(Violet.WithAlpha(0.8f), 56 * Unit),
                        Ui.Group("Runner").Sized(RunnerSize, RunnerSize).Anchored(Anchor.Center, 0, 3 * Unit).With(preview, new Image { Texture = preview.Picture }))
                        .Sized(PortraitWidth, 0),
                    Ui.Column(
                        Unit,
                        Ui.Text("SCORE", Overline, InkSoft),
                        Ui.Text(out var score, Hero).Boxed().Shadowed(GlowOf(Violet)).Tall(11 * Unit),
                        Ui.Pill(Reward).Named("NewBest").Sized(22 * Unit, Margin).Playing(Flourishes.Breathe).As(out var newBest)
                            .Containing(Ui.Text("NEW BEST", Overline, Reward.Ink)),
                        Ui.Text(out var best, Caption, color: InkSoft).Boxed().Tall(Margin),
                        Ui.Row(Unit, Figure(out var hit, Mint), Figure(out var miss, InkSoft)).Tall(6 * Unit),
                        Ui.Group(
                            "Combo",
                            Ui.Panel(Well, Gap).As(out var comboFrame),
                            Ui.Panel(Primary, Gap).As(out var fullComboFrame),
                            Ui.Text(out var combo, Label).Boxed().Stretched(Unit / 2)).Tall(7 * Unit)).Flexible()).Flexible(),
                Ui.Row(
                    Radius,
                    Ui.Row(Unit, Ui.Icon(Icons.Diamond, Diamonds, 7 * Unit), Ui.Text(out var reward, Title, color: Cyan).Snug()).Snug(),
                    Ui.Button(out var triple, Reward, "Get x3", Icons.Video).Named("X3").Sized(28 * Unit, ControlHeight)).Tall(ControlHeight),
                NextSongs(out var nextCards).As(out var nextSongs),
                Ui.Row(
                    Gap,
                    Ui.IconButton(out var home, "Home", Icons.Home, size: ButtonHeight),
                    Ui.PrimaryButton(out var retry, "Retry", Icons.Retry).Flexible(),
                    Ui.QuietButton(out var endless, "Endless", Icons.Endless).Flexible()).Tall(ButtonHeight))
                .Stretched(new Insets(Radius, Radius, Radius, Margin)));

        var screen = root.Add(new UIResult
        {
            mc_animator = preview.Animator,
            skinChanger = preview.SkinChanger,
            starGroup = stars,
            songName = songName,
            txtTextScore = score,
            txtBestScore = best,
            img_newBest = newBest,
            text_hit = hit,
            text_miss = miss,
            text_combo = combo,
            img_frameCombo = comboFrame,
            img_frameComboFull = fullComboFrame,
            text_diamondPlus = reward,
            diamondText = diamonds,
            iconDiamond = diamondIcon,
            songUnlockObj = nextSongs,
            nextSongArr = nextCards,
            btn_adsX3Diamond = triple,
            btn_favorite_empty = like,
            btn_favorite_checked = unlike,
            btn_home = home,
            btn_retry = retry,
        });
        like.Clicked += screen.OnClick_BtnFavorite_Empty;
        unlike.Clicked += screen.OnClick_BtnFavorite_Checked;
        triple.Clicked += screen.onX3Button;
        home.Clicked += screen.btnHome;
        retry.Clicked += screen.btnRetry;
        endless.Clicked += screen.OnClick_BtnEndLess;
        return root;
    }

    private static SceneObject NextSongs(out SongItemController[] cards)
    {
        var slots = cards = new SongItemController[3];
        var column = Ui.Column(Unit, Ui.Text("UP NEXT", Overline.Aligned(Anchor.Left), InkSoft).Boxed().Tall(Radius)).Named("NextSongs")
            .Containing(Enumerable.Range(0, slots.Length).Select(i => SongItemView.Build(out slots[i]).Tall(SongItemView.Height)));
        column.Get<StackLayout>()!.Alignment = Anchor.Top;
        return column.Tall(Radius + (slots.Length * (Unit + SongItemView.Height)));
    }

    private static SceneObject Figure(out Text text, Color color) =>
        Ui.Panel(Well, Gap).Flexible().Containing(Ui.Text(out text, Caption, color: color).Boxed().Stretched(Unit / 2));

    /// <summary>An arc of three stars, and a fourth on the middle one that only endless loops can earn.</summary>
    private static SceneObject Stars(out StarGroup group)
    {
        var lit = new SceneObject[4];
        var arc = Ui.Group(
            "Stars",
            Ui.Star(out lit[0], 14 * Unit).Anchored(Anchor.Center, -18 * Unit, -Gap).Turned(0, 0, 14),
            Ui.Star(out lit[1], 19 * Unit),
            Ui.Star(out lit[2], 14 * Unit).Anchored(Anchor.Center, 18 * Unit, -Gap).Turned(0, 0, -14),
            Ui.Icon(Icons.Star, Primary, 11 * Unit).Anchored(Anchor.Center, 0, -Hairline).Inactive().As(out lit[3]));
        foreach (var star in lit)
        {
            star.Playing(Flourishes.PopIn).Containing(Ui.Halo(Gold.WithAlpha(0.4f), 2.2f * star.RectTransform.Width));
        }

        return arc.With(out group, new StarGroup { listStarActive = lit });
    }
}
