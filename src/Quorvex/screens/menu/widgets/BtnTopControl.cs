/*
 * Watches a list's offset and fades a button in or out, which scrolls to row 0 when tapped. Update
 * samples the offset into isWanted and moves the fade towards it in every frame.
 */
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The button that leads back to the top, which fades in once the list is far from it.</summary>
public sealed class BtnTopControl : Component
{
    private const int CheckFrames = 15;
    private const float FarOffset = 2500f;
    private const float FadeSeconds = 0.25f;

    private bool isWanted;

    public required ListView listView { get; init; }

    public required CanvasGroup fade { get; init; }

    public static SceneObject Build(ListView listView)
    {
        var root = Ui.IconButton(out var button, "Back To Top", Icons.Up, Primary).With(out var fade, new CanvasGroup { Alpha = 0f });
        button.Clicked += root.Add(new BtnTopControl { listView = listView, fade = fade }).OnClick;
        return root;
    }

    public void OnClick()
    {
        // Starts the fade-out now, without waiting for the next check, which may turn it back on
        // if the list is still beyond FarOffset.
        isWanted = false;
        listView.ScrollToRow(0);
    }

    protected override void Update()
    {
        if (Time.FrameCount % CheckFrames == 0)
        {
            isWanted = listView.Offset > FarOffset;
        }

        fade.Alpha = Motion.Towards(fade.Alpha, isWanted ? 1f : 0f, Time.Delta / FadeSeconds);
        // Follows the wish and not the alpha, so the button's group stops catching taps as soon as
        // the fade-out begins.
        fade.BlocksTaps = isWanted;
    }
}
