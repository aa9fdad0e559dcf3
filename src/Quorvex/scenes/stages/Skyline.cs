/*
 * Builds the city's towers and its moon out of textures painted in code. Block and Far choose
 * where each roof stands and how wide the tower is, and Tower raises the walls from a common foot,
 * each storey showing a random patch of one window texture. Block also has Trim add neon edges, in
 * a second mesh because they use another material. The draws from the dice run in sequence, so one
 * more or one fewer changes the towers that follow.
 */
using Stagecore.Rendering;
using static Quorvex.Scenes.Noise;
using static Quorvex.Scenes.Scenery;

namespace Quorvex.Scenes;

/// <summary>The towers and the moon of the city, which the first stage runs through and the menu looks out on.</summary>
internal static class Skyline
{
    private const int WindowsAcross = 32;
    private const float Foot = -28f;

    private static readonly Vector2 WindowSize = new(0.5f, 0.72f);
    private static readonly Color Wall = Color.Hex(0x0D0922);
    /// <summary>
    /// The second and fourth lamps are equal, so that colour turns up about twice as often as
    /// either of the others.
    /// </summary>
    private static readonly Color[] Lamps = [Color.Hex(0xFFC985), Color.Hex(0xB69CFF), Color.Hex(0x86E8E0), Color.Hex(0xB69CFF)];
    /// <summary>
    /// Has to repeat, since a wall may need more than the 32 cells there are: one 45 high takes 62.
    /// It stands below Wall and Lamps, which WindowAt reads.
    /// </summary>
    private static readonly Texture Windows = Texture.Paint(256, 256, WindowAt, repeats: true);

    private static readonly Sprite MoonFace = StagePictures.Painted(256, p =>
    {
        var seas = Step(0.35f, 0.7f, Cloud((p * 1.9f) + new Vector2(3f)));
        var limb = MathF.Pow(MathF.Min(1f, p.Length()), 6f);
        return Grey(0.7f - (0.17f * seas) + (0.22f * limb), Step(1f, 0.985f, p.Length()) * Step(-1.1f, 0.5f, p.Y));
    });

    /// <summary>Each row of towers: how far out it stands, how high it reaches, and its width.</summary>
    private static readonly (float X, float Lowest, float Highest, float Width)[] Rows =
        [(9.5f, -7f, 3f, 4f), (16f, 4f, 17f, 5.5f), (26f, 14f, 32f, 8f)];

    public static SceneObject Moon(Color color, float x, float y, float size) => Group(
        "Moon",
        Sky.Light(StagePictures.Spot, 0.4f).Colored(color * color).InSky(x, y, size * 2.4f, size * 2.4f, nearer: -4f),
        Sky.Body(MoonFace).Colored(color).InSky(x, y, size, size));

    /// <summary>The towers beside one piece of road, some with a neon edge.</summary>
    public static SceneObject Block(Random dice, Material neon)
    {
        var (towers, trims) = (new MeshBuilder(), new MeshBuilder());

        // Near towers first, so that what they hide is never shaded.
        for (var i = 0; i < 3; i++)
        {
            foreach (var (side, row) in Sides.SelectMany(_ => Rows, (side, row) => (side, row)))
            {
                var width = row.Width * dice.Range(0.8f, 1.1f);
                // Holds the tower's middle in x and z and its top in y. The three steps give z 5,
                // 16.3 and 27.6, all within a piece of 34.
                var roof = new Vector3(side * (row.X + dice.Range(-1f, 1.5f)), dice.Range(row.Lowest, row.Highest), 5f + (i * 11.3f));
                Tower(towers, dice, roof, width);
                Trim(trims, dice, roof, width, side);
            }
        }

        return Group(
            "Block",
            towers.Drawn(new Material { Texture = Windows }).Unreflected().Placed(),
            trims.Drawn(neon).Unreflected().Placed());
    }

    /// <summary>The rest of the city, as pale shapes on the horizon.</summary>
    public static SceneObject Far()
    {
        // The fixed seed gives the same horizon on every call.
        var dice = new Random(3);
        var towers = new MeshBuilder();
        for (var x = -90f; x < 90f; x += dice.Range(2.5f, 5f))
        {
            // Height grows away from the middle: nothing is added at x = 0, but 4.5 to 27 at 90,
            // which leaves the centre of the view low.
            var roof = new Vector3(x, dice.Range(7f, 19f) + (MathF.Abs(x) * dice.Range(0.05f, 0.3f)), dice.Range(170f, 195f));
            Tower(towers, dice, roof, dice.Range(3f, 5.5f), windowScale: 1.6f);
        }

        return towers.Drawn(new Material { Texture = Windows, FogAmount = 0.68f, Color = Grey(1.3f) }).Unreflected().Placed();
    }

    private static void Tower(MeshBuilder mesh, Random dice, Vector3 roof, float width, float windowScale = 1f)
    {
        Storeys(Foot, roof.Y, width);
        // Two towers in three get a narrower top storey with a mast.
        if (dice.Next(3) > 0)
        {
            var top = roof.Y + dice.Range(1.2f, 3f);
            Storeys(roof.Y, top, width * 0.6f);
            mesh.At(roof with { Y = top }).Cylinder(0.16f * windowScale, 0.03f, dice.Range(2f, 8f), sides: 3);
        }

        void Storeys(float bottom, float top, float size)
        {
            // Rounding to whole cells keeps windows from being cut at a wall's edge: 4 by 30 gives
            // 8 by 42 cells, slightly squeezed to fit.
            var cells = Vector2.Round(new Vector2(size, top - bottom) / (WindowSize * windowScale));
            var corner = new Vector2(dice.Next(WindowsAcross), dice.Next(WindowsAcross));
            mesh.Map(Rect.Between(corner / WindowsAcross, (corner + cells) / WindowsAcross));
            foreach (var (angle, shade) in new[] { (0f, 1f), (90f, 0.62f), (-90f, 0.62f), (180f, 1f) })
            {
                var outward = Vector3.Transform(-Vector3.UnitZ, Euler.ToRotation(0f, angle, 0f));
                mesh.Paint(point => Grey(shade * (point.Y > Foot ? 1f : 0.05f)))
                    .At((roof with { Y = (bottom + top) / 2f }) + (outward * size / 2f), Vector3.UnitY * angle)
                    .Quad(size, top - bottom);
            }

            // The texture's corner is bare wall.
            mesh.Map(new Rect(0.002f, 0.002f, 0f, 0f)).Paint(Grey(1.5f)).At(roof with { Y = top }).Floor(size, size);
        }
    }

    private static void Trim(MeshBuilder mesh, Random dice, Vector3 roof, float width, int side)
    {
        // The roof corner nearest the road and the camera, moved 0.05 outwards so that the neon
        // does not lie in the wall.
        var inner = roof + (new Vector3(-side, 0f, -1f) * ((width / 2f) + 0.05f));
        // A roll of 2 matches no case and leaves the tower plain.
        switch (dice.Next(3))
        {
            case 0:
                mesh.Paint(point => Grey(point.Y < roof.Y ? 0f : 1.4f))
                    .Line(inner, inner - (Vector3.UnitY * 22f), 0.8f, Vector3.UnitZ);
                break;
            case 1:
                mesh.Paint(Grey(1.2f))
                    .Line(inner, inner + (Vector3.UnitX * side * width), 0.7f, Vector3.UnitZ)
                    .Line(inner, inner + (Vector3.UnitZ * width), 0.7f, Vector3.UnitX);
                break;
        }
    }

    private static Color WindowAt(Vector2 uv)
    {
        var (x, y) = ((int)(uv.X * WindowsAcross), (int)(uv.Y * WindowsAcross));
        var within = (uv * WindowsAcross) - new Vector2(x, y);
        if (within is not { X: > 0.2f and < 0.85f, Y: > 0.3f and < 0.75f })
        {
            return Wall;
        }

        // Lights are on in runs along a floor, as they are in offices.
        var isLit = (Cell(x / 3, y) * 0.65f) + (Cell(x, y + 50) * 0.35f) > 0.6f;
        // Six neighbouring windows share a lamp. The factor 3.99 keeps the index at 3 when Cell
        // returns 1; with 4 it would run past the array. The added 90 reads cells that the other
        // choices do not use.
        var lamp = Lamps[(int)(Cell(x / 6, y + 90) * 3.99f)];
        return Color.Lerp(Wall, lamp, isLit ? 0.35f + (0.65f * Cell(x + 40, y)) : 0.05f);
    }
}
