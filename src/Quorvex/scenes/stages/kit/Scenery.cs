using Quorvex.Gameplay;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The small parts that every stage is put together from.</summary>
internal static class Scenery
{
    /// <summary>The sign of x on the left and on the right.</summary>
    public static readonly int[] Sides = [-1, 1];

    public static Color Grey(float level, float alpha = 1f) => new(level, level, level, alpha);

    /// <summary>A colour of the first set and its counterpart in the second.</summary>
    public static (Color, Color) Pair(uint first, uint second, float alpha = 1f) =>
        (Color.Hex(first, alpha), Color.Hex(second, alpha));

    public static SceneObject Group(string name, params IEnumerable<SceneObject> parts) => new SceneObject(name).Containing(parts);

    /// <summary>An object, named after its component, that carries nothing else.</summary>
    public static SceneObject Placed(this Component component) => new SceneObject(component.GetType().Name).With(component);

    /// <summary>Lets the light timeline flash and fade everything on and below the object.</summary>
    public static SceneObject LitBy(this SceneObject owner, LedLight light) => light.On(owner);

    public static MeshRenderer Drawn(this MeshBuilder mesh, Material material) => new(mesh.Build(), material);

    /// <summary>
    /// A sprite of pure light. Its strength lies in the material, so its colour is free for a theme and its alpha for a
    /// fade.
    /// </summary>
    public static SpriteRenderer Light(Sprite sprite, float strength = 1f) => new(sprite, Material.Additive(Grey(strength)));

    /// <summary>Added light looks the same in any order, so the many sprites of one kind can be kept together as one draw.</summary>
    public static SpriteRenderer Batched(this SpriteRenderer sprite, int kind)
    {
        sprite.SortingOrder = kind;
        return sprite;
    }

    /// <summary>Lays a sprite on the floor with its top pointing ahead.</summary>
    public static SceneObject Flat(this SpriteRenderer sprite, float x, float z, float width, float length)
    {
        sprite.IsReflected = false;
        return sprite.Placed().At(x, Road.PaintHeight, z).Turned(90, 0, 0).Scaled(width, length, 1);
    }

    /// <summary>A band between two points, lying across the given direction, for a texture that runs along it.</summary>
    public static MeshBuilder Line(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, Vector3 facing)
    {
        var side = Vector3.Normalize(Vector3.Cross(facing, to - from)) * (width / 2f);
        return mesh.Face(from - side, to - side, to + side, from + side);
    }

    /// <summary>Such bands along a path, facing down the road.</summary>
    public static MeshBuilder Lines(this MeshBuilder mesh, IEnumerable<Vector2> path, float z, float width)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            mesh.Line(new Vector3(from, z), new Vector3(to, z), width, Vector3.UnitZ);
        }

        return mesh;
    }

    /// <summary>Takes a new value and keeps it in a list too, for a theme that has to paint it.</summary>
    public static T Into<T>(this T item, List<T> list)
    {
        list.Add(item);
        return item;
    }
}
