/*
 * Turns a sprite into at most one quad per Build call, placed by the transform's DrawMatrix so
 * that a gliding object is drawn between its steps.
 */
namespace Stagecore.Rendering;

/// <summary>Draws a sprite in its object's x-y plane.</summary>
public sealed class SpriteRenderer(Sprite? sprite, Material? material = null)
    : DynamicRenderer(material ?? Material.Translucent(Color.White))
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public override Texture? Texture => Sprite?.Texture;

    public override void Build(Geometry geometry, in Viewpoint view)
    {
        if (Sprite is { Bounds: var bounds } && Color.A > 0f)
        {
            var matrix = Transform.DrawMatrix;
            // TransformNormal leaves out the matrix's translation, so right and up carry only its
            // rotation and scale; the center alone is moved as a point.
            var right = Vector3.TransformNormal(Vector3.UnitX * bounds.Extents, matrix);
            var up = Vector3.TransformNormal(Vector3.UnitY * bounds.Extents, matrix);
            geometry.AddQuad(Vector3.Transform(bounds.Center, matrix), right, up, Color, Sprite.Uv);
        }
    }
}
