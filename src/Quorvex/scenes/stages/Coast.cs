using Stagecore.Rendering;
using static Quorvex.Scenes.Noise;
using static Quorvex.Scenes.Scenery;

namespace Quorvex.Scenes;

/// <summary>The land and water of the sunset stage.</summary>
internal static class Coast
{
    /// <summary>A dark triangle with bright sides, as a three-cornered face is mapped.</summary>
    public static readonly Texture Wires = Texture.Paint(128, 128, uv =>
    {
        var toSide = MathF.Min(MathF.Min(uv.X, 1f - uv.Y), MathF.Abs(uv.Y - uv.X) * 0.7f);
        return Grey(0.09f + (0.85f * Step(0.026f, 0.004f, toSide)) + (0.1f * Step(0.16f, 0f, toSide)));
    });

    private const int RowsPerPiece = 6;

    private static readonly Color Silhouette = Color.Hex(0x0E0618);

    /// <summary>From the shore outwards: the distance from the road and the greatest height of each line of peaks.</summary>
    private static readonly Vector2[] Profile = [new(7.5f, 0f), new(10.5f, 2.6f), new(14f, 6f), new(18.5f, 11f), new(25f, 17f)];

    public static SceneObject Mountains(int piece, Material ground)
    {
        var mesh = new MeshBuilder();
        foreach (var side in Sides)
        {
            for (var cell = 0; cell < RowsPerPiece * (Profile.Length - 1); cell++)
            {
                var (line, row) = Math.DivRem(cell, RowsPerPiece);
                Facet(Peak(line, row), Peak(line, row + 1), Peak(line + 1, row + 1));
                Facet(Peak(line + 1, row + 1), Peak(line + 1, row), Peak(line, row));
            }

            Vector3 Peak(int line, int row)
            {
                // The rows are counted round the whole ring of pieces, so that every piece meets the next.
                var ringRow = ((piece * RowsPerPiece) + row) % (Road.PieceCount * RowsPerPiece);
                var (rise, shift) = (Cell(line * side, ringRow), Cell(ringRow, (line * side) + 20));
                var x = Profile[line].X + (shift * 2.6f);
                return new Vector3(side * x, Profile[line].Y * (0.35f + (0.65f * rise)), row * Road.PieceLength / RowsPerPiece);
            }

            void Facet(Vector3 a, Vector3 b, Vector3 c)
            {
                var towardsSun = Vector3.Normalize(Vector3.Cross(b - a, c - a)).Z * side;
                mesh.Paint(Grey(1f + (0.55f * towardsSun))).Face(side > 0 ? [a, b, c] : [c, b, a]);
            }
        }

        return mesh.Drawn(ground).Placed();
    }

    /// <summary>A range on the horizon that dips in the middle to let the sun through.</summary>
    public static SceneObject FarRange()
    {
        var ridge = Enumerable.Range(-16, 33).Select(i => new Vector2(i * 5f, 2f + (MathF.Abs(i) * (0.7f + (1.1f * Cell(i, 5))))));
        var range = new MeshBuilder().Paint(Silhouette).At(0f, 0f, 180f).Extrude([new(-80f, -6f), .. ridge, new(80f, -6f)], 1f);
        return range.Drawn(new Material { FogAmount = 0.72f }).Unreflected().Placed();
    }

    public static SceneObject Palms(Random dice)
    {
        var palms = new MeshBuilder().Paint(Silhouette);
        for (var i = 0; i < 4; i++)
        {
            var side = Sides[i % 2];
            var foot = new Vector3(side * dice.Range(5f, 5.8f), 0f, 3f + (i * Road.PieceLength / 4f));
            var crown = new Vector2(side * dice.Range(0.4f, 1.4f), dice.Range(6.2f, 8f));
            palms.At(foot).Extrude(Strand(t => new Vector2(crown.X * t * t, crown.Y * t), t => 0.2f - (0.1f * t)), 0.2f);
            for (var frond = 0; frond < 8; frond++)
            {
                var (sin, cos) = float.SinCosPi(((frond * 29f) - 12f + dice.Range(-7f, 7f)) / 180f);
                var reach = new Vector2(cos, sin) * dice.Range(2f, 2.6f);
                var droop = Vector2.UnitY * (0.35f + MathF.Abs(cos));
                palms.Extrude(Strand(t => crown + (reach * t) - (droop * t * t), Leaf), 0.02f);
            }
        }

        return palms.Drawn(Material.Unlit(Color.White)).Placed();

        static float Leaf(float t) => 0.015f + (0.17f * float.SinPi(t));
    }

    /// <summary>Glints that lie across the water and show its speed.</summary>
    public static SceneObject Ripples(Random dice, Material light)
    {
        var glints = new MeshBuilder();
        for (var i = 0; i < 22; i++)
        {
            var middle = new Vector3(Sides[i % 2] * dice.Range(4.3f, 7.5f), Road.PaintHeight, dice.Range(0f, Road.PieceLength));
            foreach (var side in Sides)
            {
                var end = middle + (Vector3.UnitX * side * dice.Range(0.6f, 1.3f));
                glints.Paint(point => Grey(point.X == middle.X ? 0.8f : 0f)).Line(middle, end, 0.6f, Vector3.UnitY);
            }
        }

        return glints.Drawn(light).Unreflected().Placed();
    }

    /// <summary>The outline of a curved strip, from its middle line and half its width, both given from 0 to 1.</summary>
    private static Vector2[] Strand(Func<float, Vector2> middle, Func<float, float> halfWidth)
    {
        float[] steps = [0f, 0.25f, 0.5f, 0.75f, 1f];
        return [.. steps.Select(t => Edge(t, 1f)), .. steps.Reverse().Select(t => Edge(t, -1f))];

        Vector2 Edge(float t, float side)
        {
            var along = Vector2.Normalize(middle(t + 0.01f) - middle(t));
            return middle(t) + (new Vector2(along.Y, -along.X) * halfWidth(t) * side);
        }
    }
}
