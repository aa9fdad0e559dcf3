/*
 * Converts positions between world, UI and viewport space, finds what lies under the pointer, fits
 * sprites to the screen and fades image colours. The camera-based conversions and pointer tests go
 * through MainCamera, while ResizeSpriteToScreen works with the camera it is given. Nothing is
 * remembered between calls: results come from the arguments, the scene, the display and the
 * current pointer position.
 */
using Stagecore.Animation;
using Stagecore.Rendering;
using Stagecore.UI;

namespace Quorvex.Framework;

public sealed partial class MyUtils
{
    private const float PixelsPerUnit = 100f;
    private const float RayLength = 9999f;
    private const float ColorFadeTime = 0.7f;

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    public static Vector3 WorldToUI(Vector3 position) => position * PixelsPerUnit;

    public static Vector3 UIToWorld(Vector3 position) => position / PixelsPerUnit;

    /// <summary>Where a world position is seen, counted from the middle of the rectangle.</summary>
    public static Vector2 WorldToScreen(RectTransform rect, Vector3 worldPosition) =>
        MainCamera.WorldToScreen(worldPosition).AsVector2() - (rect.Size / 2f * rect.LocalScale.X);

    /// <summary>
    /// In 3D the camera plays no part: the two positions must be less than 40 * (extraZone + 1)
    /// apart, so an extraZone of 0.5 allows 60. Otherwise mainPosition is ignored and the viewport
    /// place counts, where an extraZone of 0.1 accepts values between -0.1 and 1.1 on both axes,
    /// the limits themselves excluded.
    /// </summary>
    public static bool CheckInScreen(Vector3 worldPosition, Vector3 mainPosition, float extraZone, bool is3D)
    {
        if (is3D)
        {
            return Vector3.Distance(worldPosition, mainPosition) < (extraZone * 40f) + 40f;
        }

        var fromMiddle = Vector2.Abs(MainCamera.WorldToViewport(worldPosition).AsVector2() - new Vector2(0.5f));
        return Vector2.LessThanAll(fromMiddle, new Vector2(0.5f + extraZone));
    }

    /// <summary>The collider that covers the pointer's place in the x-y plane, at whatever depth.</summary>
    public static RayHit? GetRayCastHit2D()
    {
        var pointer = MainCamera.ScreenToWorld(new Vector3(Input.PointerPosition, 0f));
        // With several colliders under the pointer, the first in the order of FindAll wins, not
        // the nearest, and the hit reports a distance of 0.
        var collider = Scene.FindAll<Collider>().FirstOrDefault(Covers);
        return collider is null ? null : new RayHit(collider, pointer with { Z = 0f }, 0f);

        bool Covers(Collider item) => item.IsRunning && item.WorldBounds.Overlaps(new Bounds(pointer, Vector3.UnitZ * float.MaxValue));
    }

    public static RayHit? GetRayCastHit() => Collider.RaycastAll(MainCamera.ScreenRay(Input.PointerPosition), RayLength);

    /// <summary>How far the sprite's middle lies from its pivot, in pixels of its texture.</summary>
    public static Vector3 getAnchor(Sprite? sprite) => sprite is null
        ? Vector3.Zero
        : new Vector3((new Vector2(0.5f) - sprite.Pivot) * new Vector2(sprite.Texture.Width, sprite.Texture.Height), 1f);

    /// <summary>Scales a sprite to one n-th of an orthographic camera's width and height; an n of 0 leaves that side alone.</summary>
    public static void ResizeSpriteToScreen(SceneObject item, Camera camera, int fitWidth, int fitHeight)
    {
        // Starting from a scale of one keeps earlier scaling out of the result. The reset also
        // stays in force when there is no sprite or both divisors are 0.
        item.Transform.LocalScale = Vector3.One;
        if (item.Get<SpriteRenderer>()?.Sprite is { } sprite && (fitWidth != 0 || fitHeight != 0))
        {
            // Twice the orthographic size is the visible height in world units, so dividing by the
            // display height gives units per pixel. With a size of 5 on a 1080 x 1920 display, the
            // view is 5.625 x 10 units; a sprite 5.12 units high needs a Y factor of about 1.95,
            // or half that for a fitHeight of 2.
            var filling = Display.Size * (2f * camera.OrthographicSize / Display.Height) / (sprite.Region.Size / sprite.PixelsPerUnit);
            item.Scaled(fitWidth == 0 ? 1f : filling.X / fitWidth, fitHeight == 0 ? 1f : filling.Y / fitHeight, 0f);
        }
    }

    public static void MakeImageColorDark(Image image) => FadeImages(image, new Color(0.6f, 0.6f, 0.6f));

    /// <summary>
    /// The fade ends at white, not at a colour remembered from before, so it restores images whose
    /// normal colour is white.
    /// </summary>
    public static void MakeImageColorNormal(Image image) => FadeImages(image, Color.White);

    public static Color SetAlphaThisColor(Color color, float alpha) => color.WithAlpha(alpha);

    public static Color ColorSetAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Destroys the active descendants.</summary>
    public static void cleanChild(Transform parent)
    {
        // The tree begins with the parent's own object, which Skip(1) spares.
        foreach (var item in parent.SceneObject.Tree(activeOnly: true).Skip(1))
        {
            item.Destroy();
        }
    }

    private static void FadeImages(Image root, Color color)
    {
        foreach (var image in root.SceneObject.GetAllBelow<Image>(activeOnly: true))
        {
            // Each fade starts from the colour the image has now, so reversing one midway causes
            // no jump.
            Tween.Value(image, image.Color, color, ColorFadeTime, static (target, value) => target.Color = value).Eased(Ease.Linear);
        }
    }
}
