/*
 * Builds a box with red and blue meshes, lights and explosions all present at once, so that a
 * pooled box can change its look without building anything. The same mesh arrays serve as children
 * and as the lists the Ball component holds.
 */
using Quorvex.Gameplay;

namespace Quorvex.Scenes;

/// <summary>A pooled box with all the looks it can take.</summary>
internal static class BoxTemplate
{
    private const float Size = 0.75f;

    /// <summary>
    /// Index 0 is red and index 1 blue in both effect arrays. The out variables are filled by
    /// Containing's arguments before With reads them.
    /// </summary>
    public static SceneObject Build()
    {
        var (red, blue) = (BoxModels.Looks(BoxColor.Red), BoxModels.Looks(BoxColor.Blue));
        return new SceneObject("Ball").Tagged(Ball.Tag)
            .Containing(
                new SceneObject("Meshes").As(out var meshes).Containing([.. red, .. blue]),
                OrderLabel.Build(out var label),
                BoxEffects.LightColumn(BoxColor.Red, out var redLight),
                BoxEffects.LightColumn(BoxColor.Blue, out var blueLight),
                BoxEffects.Explosion(BoxColor.Red, out var redExplosion),
                BoxEffects.Explosion(BoxColor.Blue, out var blueExplosion))
            .With(new Collider { Shape = new Bounds(Vector3.Zero, new Vector3(Size)) }, new Ball
            {
                meshHolder = meshes.Transform,
                text_debug = label,
                boxArrRed = red,
                boxArrBlue = blue,
                lightColEffectArr = [redLight, blueLight],
                explosionGroupArr = [redExplosion, blueExplosion],
            });
    }
}
