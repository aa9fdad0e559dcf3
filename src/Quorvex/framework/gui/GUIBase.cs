/*
 * Showing and hiding are passed on to the handler, and without one Show answers false and Hide
 * does nothing. Show fits the canvas to the display first, so the handler starts with the right
 * scale.
 */
using Stagecore.Animation;
using Stagecore.UI;

namespace RAvoridori.GUI;

/// <summary>A screen. It reads its parameters in <see cref="Show"/>; its handler decides when it is visible.</summary>
public abstract class GUIBase : Component
{
    private const float PortraitRatio = 0.5625f;

    public GUIHandlerBase? handler { get; internal set; }

    public ClipPlayer? animController => field ??= SceneObject.Get<ClipPlayer>();

    public bool isCheckScale { get; init; } = true;

    public virtual bool Show(params object?[] parameter)
    {
        if (handler is null)
        {
            return false;
        }

        CheckScale();
        return handler.Show(parameter);
    }

    public virtual void Hide(params object?[] parameter) => handler?.Hide(parameter);

    public virtual void OnBeginShowing() { }

    public virtual void OnEndShowing() { }

    public virtual void OnBeginHidding() { }

    public virtual void OnEndHidding() { }

    public void CheckScale()
    {
        if (isCheckScale)
        {
            // The ratio is 9:16. A 1080 by 1920 display equals it and gets 0.4; a wider one, such
            // as 1536 by 2048 at 0.75, gets 0.8.
            SceneObject.GetBelow<Canvas>()?.MatchWidthOrHeight = (float)Display.Width / Display.Height > PortraitRatio ? 0.8f : 0.4f;
        }
    }

    public void AddActionToAllButton(Action action)
    {
        // Reaches only the buttons present now, and a second call with the same action makes it
        // run twice per click.
        foreach (var button in SceneObject.GetAllBelow<Button>())
        {
            button.Clicked += action;
        }
    }
}
