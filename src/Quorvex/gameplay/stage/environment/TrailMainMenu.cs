/*
 * Moves the trail under a dragged finger and shows its holder only for drags over the main menu.
 * Start subscribes to the finger events, and OnDestroyed must remove the same three handlers, or
 * the input manager would go on calling a destroyed component.
 */
using Quorvex.GameSystem;
using Quorvex.Screens;
using RAvoridori;
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>Draws a glowing trail after a finger that is dragged over the main menu.</summary>
public sealed class TrailMainMenu : Component
{
    private const float DistanceBeyondNearClip = 4f;
    private const float LingerSeconds = 0.5f;

    private InputManager? input;

    public required SceneObject trails { get; init; }

    public required Camera UICamera { get; init; }

    public required SceneObject trailHolder { get; init; }

    protected override void Start()
    {
        input = GSystem.Current.inputManager;
        input?.OnFingerDown += OnFingerDown;
        input?.OnFingerUp += OnFingerUp;
        input?.OnFingerDragMove += OnFingerDragMove;
    }

    protected override void OnDestroyed()
    {
        input?.OnFingerDown -= OnFingerDown;
        input?.OnFingerUp -= OnFingerUp;
        input?.OnFingerDragMove -= OnFingerDragMove;
    }

    private void OnFingerDown(int finger, Vector2 position) => Hide();

    private void OnFingerUp(int finger, Vector2 position) => After(LingerSeconds, Hide);

    private void OnFingerDragMove(int finger, Vector2 position, Vector2 delta)
    {
        if (GUIManager.Current.IsShowed(GUIName.GUI_UIMainMenuHandler))
        {
            // The z of a viewport point is its distance from the camera, so 4 units past the near
            // plane keeps the trail from being clipped.
            var depth = UICamera.NearClip + DistanceBeyondNearClip;
            trails.Transform.Position = UICamera.ViewportToWorld(new Vector3(position / Display.Size, depth));
            // Shown only after the move, so the trail does not appear at its old place.
            trailHolder.Active = true;
        }
    }

    private void Hide() => trailHolder.Active = false;
}
