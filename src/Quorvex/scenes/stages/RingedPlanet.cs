/*
 * Paints a globe and its ring into one texture and shows it as a body in the sky. For each point
 * PointAt asks Globe and Ring for a colour with its own alpha, and Over lays one on the other. The
 * picture is a static field, so all calls of At share it.
 */
using Stagecore.Rendering;
using static Quorvex.Scenes.Noise;

namespace Quorvex.Scenes;

/// <summary>The planet in the sky of the orbit stage, painted with its rings as one picture.</summary>
internal static class RingedPlanet
{
    /// <summary>
    /// The halo ends at 1.14 radii, which is 0.49 and just inside the picture's edge at 0.5.
    /// </summary>
    private const float Radius = 0.43f;
    private const float RingFlatness = 0.24f;

    /// <summary>
    /// Kept above Picture, because static fields are set in order and the painting reads this one.
    /// </summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.6f, -0.55f, 0.4f));

    // Only the middle half of the square holds anything.
    private static readonly Sprite Picture = Sprite.Unit(Texture.Paint(448, 224, uv => PointAt(new((uv.X * 2f) - 1f, uv.Y - 0.5f))));

    public static SceneObject At(float x, float y) => Sky.Body(Picture).InSky(x, y, 84f, 84f).Turned(0f, 0f, 15f);

    private static Color PointAt(Vector2 point)
    {
        var (globe, ring) = (Globe(point / Radius), Ring(point));
        // The ring passes in front of the globe on one half and behind it on the other.
        return point.Y < 0f ? Over(ring, globe) : Over(globe, ring);
    }

    private static Color Globe(Vector2 point)
    {
        var distance = point.Length();
        // Beyond the rim, where the halo is still painted, the root would be of a negative number.
        var normal = new Vector3(point, MathF.Sqrt(MathF.Max(0f, 1f - (distance * distance))));
        var latitude = point.Y + (0.22f * normal.Z);
        var belt = Step(0.25f, 0.75f, Cloud(new Vector2(point.X * 0.6f, latitude * 5f) + new Vector2(9f)));
        var day = Step(-0.25f, 0.95f, Vector3.Dot(normal, ToSun));
        var ground = Color.Lerp(Color.Hex(0x140C30), Color.Lerp(Color.Hex(0x9A5CB8), Color.Hex(0xF0B088), belt), day);
        var air = Color.Lerp(Color.Hex(0x5A44B0), Color.Hex(0xFFD8B8), day);
        var halo = 0.4f * day * Step(1.14f, 0.98f, distance);
        return Color.Lerp(ground, air, 0.8f * Step(0.82f, 1f, distance)).WithAlpha(MathF.Max(halo, Step(1.01f, 0.99f, distance)));
    }

    private static Color Ring(Vector2 point)
    {
        var distance = new Vector2(point.X, point.Y / RingFlatness).Length();
        var grooves = 0.35f + (0.65f * Step(0.3f, 0.65f, Cloud(new Vector2(distance * 16f, 2f))));
        var color = Color.Lerp(Color.Hex(0xF0C8A0), Color.Hex(0x6A54B0), Step(0.6f, -0.8f, point.X));
        return color.WithAlpha(0.8f * grooves * Step(0.56f, 0.6f, distance) * Step(0.98f, 0.92f, distance));
    }

    private static Color Over(Color front, Color back)
    {
        // With alphas 0.5 over 0.8 the result is 0.9, and the front weighs 0.56.
        var alpha = front.A + (back.A * (1f - front.A));
        return alpha > 0f ? Color.Lerp(back, front, front.A / alpha).WithAlpha(alpha) : front;
    }
}
