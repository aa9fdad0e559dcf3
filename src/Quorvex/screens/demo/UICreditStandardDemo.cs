/*
 * Rolls a column of credits upwards behind a soft-edged mask and starts it over once it has
 * passed. The handler's Template builds the screen and passes its parts to the component; Start
 * fills in the texts and fixes the heights, and Update then moves the content a step each frame
 * after a short wait. Show only adds a fade of the background to what the base class does.
 */
using RAvoridori.GUI;
using Stagecore.Animation;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>A model for a screen of credits, which roll upwards and start again.</summary>
public sealed class UICreditStandardDemo : GUIBase
{
    private const float TextHeight = 2400f;
    private const float ContentHeight = 4320f;
    private const float Overrun = 100f;

    private static readonly string[] Roles =
        ["Business owner", "Game Designer", "Technical Leader", "Developers", "Artist", "Content", "Tester"];

    /// <summary>
    /// Despite its name a lower bound: the content moves only while its position is at or above
    /// this.
    /// </summary>
    private float maxScroll;
    /// <summary>
    /// Grows with each Update and is not reset, so the wait comes before the first roll and not
    /// before the repeats.
    /// </summary>
    private float waited;

    public required Image background { get; init; }

    public required Text creditText { get; init; }

    public required Text versionNumber { get; init; }

    public required RectTransform contenRectTransform { get; init; }

    /// <summary>In canvas units a frame.</summary>
    public float scrollSpeed { get; init; } = 5f;

    public float watingTime { get; init; } = 1f;

    public bool canMove => waited >= watingTime;

    public override bool Show(params object?[] parameter)
    {
        // Fades from the present opacity. The template starts it at 0, while a later Show goes on
        // from wherever the last fade got to.
        Tween.Value(background, background.Opacity, 1f, 1f, static (image, opacity) => image.Opacity = opacity);
        return base.Show(parameter);
    }

    public void ButtonClose() => Hide();

    protected override void Start()
    {
        versionNumber.Value = "v" + App.Version;
        var entries = Roles.Select(role => $"<b><size=50>{role}</size></b>\nThe Quorvex team");
        creditText.Value = $"<size=40>{string.Join("\n\n\n\n", entries)}</size>";
        // The template gives this text a height of 0, so it has no room until this is set.
        creditText.RectTransform.Height = TextHeight;
        contenRectTransform.Height = ContentHeight;
        // Read after the height is set, because the edges of the rectangle depend on it.
        maxScroll = contenRectTransform.Rect.Max.Y;
    }

    protected override void Update()
    {
        waited += Time.Delta;
        if (canMove && contenRectTransform.AnchoredY >= maxScroll)
        {
            var raised = contenRectTransform.AnchoredY + scrollSpeed;
            // The limit is 4320 + 100 = 4420. At 5 units a frame, a position of 4420 is still
            // kept, and the next step, 4425, goes back to 0.
            contenRectTransform.AnchoredY = raised > contenRectTransform.Height + Overrun ? 0f : raised;
        }
    }
}

/// <summary>Builds and shows <see cref="UICreditStandardDemo"/>.</summary>
public sealed class UICreditStandardDemoHandler() : ThemedHandler(Template)
{
    private static SceneObject Template()
    {
        var root = Ui.Screen(
            nameof(UICreditStandardDemo),
            ScreenLayer.Panel,
            Ui.Backdrop(opacity: 0f).As(out var backdrop),
            Ui.Group(
                "Roll",
                Ui.Group(
                    "Content",
                    Ui.Logo(15 * Unit).Anchored(Anchor.Top, 0, -36 * Unit),
                    Ui.Text(out var version, Caption, color: InkSoft).AlongTop(0, 55 * Unit),
                    Ui.Text(out var credits, Body).Boxed().Sized(ModalWidth, 0),
                    Ui.Text("Thanks for playing", Title).AlongBottom(0, 44 * Unit)).AlongTop(0).As(out var content))
                .With(new Mask { Softness = new Vector2(0, 2 * ControlHeight) }),
            Ui.CloseButton(out var close));

        var screen = root.Add(new UICreditStandardDemo
        {
            background = backdrop.Get<Image>()!,
            creditText = credits,
            versionNumber = version,
            contenRectTransform = content.RectTransform,
        });
        close.Clicked += screen.ButtonClose;
        return root;
    }
}
