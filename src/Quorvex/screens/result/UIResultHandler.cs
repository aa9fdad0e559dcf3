/*
 * Builds the result screen's object tree in code and connects it to a UIResult. Template is handed
 * to the base class as the builder; it creates the layout, collects the needed parts through out
 * variables, passes them to the UIResult component and hooks up the buttons. NextSongs and Figure
 * build the repeated pieces. No outcome is known here, so alternatives such as both favourite
 * buttons are built together and UIResult picks between them.
 */
using Quorvex.Scenes;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the result screen: a podium for the run, above a sheet with the ways onward.</summary>
public sealed class UIResultHandler() : ThemedHandler(Template)
{
    /// <summary>
    /// Used twice: for the portrait itself and for the empty Clearance group that keeps the score
    /// column clear of it.
    /// </summary>
    private const float PortraitWidth = 35 * Unit;
    private const float CardGap = 1.25f * Unit;
    /// <summary>
    /// Also the bottom inset of the podium, so a change here moves the border between the two
    /// halves and they still meet.
    /// </summary>
    private const float SheetHeight = 77 * Unit;

    private static SceneObject Template()
    {
        var preview = new CharacterPreview();
        // Built before the rest because its icon is the target the coins fly to, and
        // Celebration.Build needs that transform.
        var purse = Ui.DiamondCounter(out var diamonds, out var diamondIcon);
        // Arguments are evaluated in order, which this tree relies on: the sky must be built and
        // assigned before Celebration.Build receives it further down. Some parts are alternatives
        // of which UIResult shows one at a time: like and unlike, newBest and best, the two combo
        // frames, and the notice and the list of next songs. The wash reaches one Margin below the
        // podium, so its colour carries on behind the top edge of the sheet.
        var root = Ui.Screen(
            nameof(UIResult),
            ScreenLayer.Result,
            Ui.Backdrop(),
            Ui.Group(
                "Podium",
                Ui.Wash(Dusk, Color.Lerp(Dusk, Violet, 0.3f)).Stretched(new Insets(0, 0, 0, -Margin)),
                Celebration.BuildSky().As(out var sky),
                Ui.Group("Portrait", Ui.Portrait(preview, 45 * Unit).Anchored(Anchor.Bottom, Unit))
                    .Sized(PortraitWidth, 0).Anchored(Anchor.BottomLeft, Gap, Unit),
                Ui.Column(
                    0,
                    Ui.Row(
                        Gap,
                        Ui.IconButton(out var like, "Favourite", Icons.HeartOutline),
                        Ui.IconButton(out var unlike, "Unfavourite", Icons.Heart, Primary),
                        Ui.Text(out var songName, Heading.Aligned(Anchor.Left).Plain()).Boxed().Shadowed(TextShadow).Flexible(),
                        purse).Tall(ControlHeight),
                    Ui.Group("Middle", Celebration.Build(out var celebration, out var stars, sky, diamondIcon.Transform)).Flexible(),
                    Ui.Row(
                        0,
                        Ui.Group("Clearance").Sized(PortraitWidth, 0),
                        Ui.Column(
                            CardGap,
                            Ui.Text(out var score, Hero).Boxed().Shadowed(GlowOf(Violet)).Tall(10 * Unit),
                            Ui.Pill(Reward).Named("NewBest").Sized(22 * Unit, Margin).Playing(Flourishes.Breathe).As(out var newBest)
                                .Containing(Ui.Text("NEW BEST", Overline, Reward.Ink)),
                            Ui.Text(out var best, Caption, color: InkSoft).Boxed().Tall(Margin),
                            Ui.Row(CardGap, Figure(out var hit, Mint), Figure(out var miss, InkSoft)).Tall(6 * Unit),
                            Ui.Group(
                                "Combo",
                                Ui.Panel(Well, Gap).As(out var comboFrame),
                                Ui.Panel(Primary, Gap).As(out var fullComboFrame),
                                Ui.Text(out var combo, Label).Boxed().Stretched(Unit / 2)).Tall(7 * Unit),
                            Ui.Row(
                                Unit,
                                Ui.Earnings(out var reward).Flexible(),
                                Ui.Button(out var triple, Reward, "x3", Icons.Video).Named("X3").Sized(16 * Unit, TabHeight))
                                .Tall(ControlHeight)).Flexible()).Tall(42 * Unit))
                    .Stretched(new Insets(Margin, Radius, Margin, Unit))).Stretched(new Insets(0, 0, 0, SheetHeight)),
            Ui.BottomSheet(
                SheetHeight,
                Ui.Notice(Icons.Music, "No songs follow this one", "Play it again, or try Endless").Stretched()
                    .As(out var lastSong),
                NextSongs(out var nextCards).As(out var nextSongs).Stretched(new Insets(Margin, Gap, Margin, 0)),
                Ui.Row(
                    Gap,
                    Ui.IconButton(out var home, "Home", Icons.Home, size: ButtonHeight),
                    Ui.PrimaryButton(out var retry, "Retry", Icons.Retry).Flexible(),
                    Ui.QuietButton(out var endless, "Endless", Icons.Endless).Flexible()).AlongBottom(ButtonHeight, Radius, Margin)));

        // Added once the whole tree exists, since its required members must all be set at
        // creation. The sky is shared: as fireWork it is switched on or off as a whole, while the
        // celebration switches its children for each star.
        var screen = root.Add(new UIResult
        {
            mc_animator = preview.Animator,
            skinChanger = preview.SkinChanger,
            starGroup = stars,
            celebration = celebration,
            fireWork = sky,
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
            noNextSong = lastSong,
            nextSongArr = nextCards,
            btn_adsX3Diamond = triple,
            btn_favorite_empty = like,
            btn_favorite_checked = unlike,
            btn_home = home,
            btn_retry = retry,
        });
        // Each call of Template makes a fresh screen with fresh buttons, so the handlers are
        // attached once per button.
        like.Clicked += screen.OnClick_BtnFavorite_Empty;
        unlike.Clicked += screen.OnClick_BtnFavorite_Checked;
        triple.Clicked += screen.onX3Button;
        home.Clicked += screen.btnHome;
        retry.Clicked += screen.btnRetry;
        // Endless needs no member in UIResult, as nothing there changes the button after this.
        endless.Clicked += screen.OnClick_BtnEndLess;
        return root;
    }

    private static SceneObject NextSongs(out SongItemController[] cards)
    {
        // A lambda cannot capture an out parameter, so slots is a second name for the same array.
        // Its length sets how far ahead UIResult follows the chain of songs.
        var slots = cards = new SongItemController[3];
        // Each card lands in its slot when the Select is enumerated, and in chain order, so slot 0
        // is the card right under the heading.
        var column = Ui.Column(CardGap, Ui.Text("UP NEXT", Overline.Aligned(Anchor.Left), InkSoft).Boxed().Tall(Radius))
            .Containing(Enumerable.Range(0, slots.Length).Select(i => SongItemView.Build(out slots[i]).Tall(SongItemView.Height)));
        // Keeps the cards up against the heading when some of them are hidden.
        column.Get<StackLayout>()!.Alignment = Anchor.Top;
        return column.Named("NextSongs");
    }

    /// <summary>
    /// Flexible lets the figures in a row share its width. The text comes back through the out
    /// parameter, as UIResult writes caption and number together.
    /// </summary>
    private static SceneObject Figure(out Text text, Color color) =>
        Ui.Panel(Well, Gap).Flexible().Containing(Ui.Text(out text, Caption, color: color).Boxed().Stretched(Unit / 2));
}
