/*
 * Builds the object that the A/B list uses as its row. The layout comes first and hands out its
 * texts and toggles, which then go into a CheatABTest component, whose handlers are connected
 * last. The finished row has no test yet; UICheat calls Init on it when the list asks for a row.
 */
using Quorvex.Screens;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.DevTools;

/// <summary>The template of a row of the A/B list.</summary>
internal static class CheatABTestView
{
    /// <summary>
    /// UICheatHandler gives this to the list as the height of each row, so whatever is added to the
    /// card has to fit within it.
    /// </summary>
    public const float Height = 40 * Unit;

    private const float LineHeight = 4 * Unit;

    public static SceneObject Build()
    {
        // The tick only reports a state: the player cannot change it, and full opacity when
        // disabled keeps it from looking faded.
        var current = Ui.Group("Current", Ui.Icon(Icons.Check, Mint).As(out var tick)).Sized(IconSize)
            .With(out var currentToggle, new Toggle { OnMark = tick, Interactable = false, DisabledOpacity = 1f });
        // The bottom inset leaves a gap between one card and the next, inside the row's own
        // height.
        var card = Ui.Fill(Surface.From, Radius).Stretched(new Insets(0, 0, 0, Gap)).Containing(
            Ui.Column(
                Unit / 2,
                Ui.Row(Gap, Cell(out var name, Label, Ink), current).Tall(IconSize),
                Line(Cell(out var state, Small, Cyan), Cell(out var percent, Small, Cyan), Cell(out var focus, Small, Cyan)),
                Line(Cell(out var nameA, Caption, Ink), Cell(out var dataA, Caption, InkSoft)),
                Line(Cell(out var nameB, Caption, Ink), Cell(out var dataB, Caption, InkSoft)),
                Line(Cell(out var nameC, Caption, Ink), Cell(out var dataC, Caption, InkSoft)),
                Ui.Row(
                    Margin,
                    Ui.Switch(out var overriding, Icons.Retry, "Override").Flexible(),
                    Ui.Group(
                        "Slot",
                        Ui.Row(Unit, Option(out var a, "A"), Option(out var b, "B"), Option(out var c, "C"))
                            .Stretched(new Insets(0, Unit)).As(out var options))
                        .Flexible()).Tall(TabHeight + Unit))
                .Stretched(new Insets(Radius, Gap, Radius, Gap)));

        // The original colour has to equal the fill given to the card above, since Init paints it
        // back when a row stops being current. The current colour lies a fifth of the way from
        // there to Mint.
        var row = new CheatABTest
        {
            abTestName = name,
            abOptionA_Name = nameA,
            abOptionB_Name = nameB,
            abOptionC_Name = nameC,
            abOptionA_Data = dataA,
            abOptionB_Data = dataB,
            abOptionC_Data = dataC,
            percentUser = percent,
            state = state,
            focusOpIdx = focus,
            currentToggle = currentToggle,
            overrideToggle = overriding,
            toggleChooseA = a,
            toggleChooseB = b,
            toggleChooseC = c,
            gOChooseOverrideAB = options,
            backGroundImg = card.Get<Image>()!,
            originalOptColor = Surface.From,
            currentOptionColor = Color.Lerp(Surface.From, Mint, 0.2f),
        };
        // The new value is ignored because the handlers read IsOn themselves. They are connected
        // once per built row and act on whichever test Init gave it last.
        overriding.Changed += _ => row.OnToggleOverrideChange();
        a.Changed += _ => row.OnToggleOptionAChange();
        b.Changed += _ => row.OnToggleOptionBChange();
        c.Changed += _ => row.OnToggleOptionCChange();
        // The component sits on the outermost object, where UICheat looks for it after NewRow.
        return Ui.Group(UICheat.RowTemplate, card).With(row);
    }

    private static SceneObject Line(params IEnumerable<SceneObject> cells) => Ui.Row(Gap, cells).Tall(LineHeight);

    private static SceneObject Cell(out Text text, TextStyle style, Color color) =>
        Ui.Text(out text, style.Aligned(Anchor.Left).Plain(), color: color).Boxed().Flexible();

    private static SceneObject Option(out Toggle toggle, string letter)
    {
        var tab = Ui.Tab(out toggle, letter).Flexible();
        // ShowOptions disables the options that a test lacks, and this makes them faint.
        toggle.DisabledOpacity = InkFaint.A;
        return tab;
    }
}
