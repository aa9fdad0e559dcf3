using Quorvex.Gameplay;
using Stagecore.Rendering;
using static Quorvex.Scenes.Scenery;

namespace Quorvex.Scenes;

/// <summary>The road that all stages share: a glossy deck that stands still, and the pieces that scroll over and beside it.</summary>
internal static class Road
{
    public const float HalfWidth = 2.9f;
    public const float PieceLength = 34f;
    public const int PieceCount = 10;

    /// <summary>The height of whatever is painted on the deck.</summary>
    public const float PaintHeight = 0.02f;

    // The deck begins behind every place that the camera flies to, and ends beyond the fog.
    private const float Start = -14f;
    private const float End = 125f;
    private const float PlainWidth = 70f;
    private const int DashesPerPiece = 6;

    public static Material Gloss(float reflectivity = 0.62f) => new() { Reflectivity = reflectivity };

    /// <summary>The deck between two kerbs. Its five lanes differ a little in shade, and it brightens towards its lit edges.</summary>
    public static SceneObject Deck(Material gloss)
    {
        var deck = new MeshBuilder();
        var kerbs = new MeshBuilder().Paint(Grey(0.1f));
        for (var lane = -2; lane <= 2; lane++)
        {
            deck.Paint(Grey(lane % 2 == 0 ? 1f : 1.22f)).Lengthwise(lane, 0f).Floor(1f, End - Start);
        }

        foreach (var side in Sides)
        {
            deck.Paint(point => Grey(MathF.Abs(point.X) > 2.6f ? 2.2f : 1f))
                .Lengthwise(side * (HalfWidth + 2.5f) / 2f, 0f)
                .Floor(HalfWidth - 2.5f, End - Start);
            kerbs.Lengthwise(side * (HalfWidth + 0.2f), -0.19f).Box(0.4f, 0.4f, End - Start);
        }

        return Group("Deck", deck.Drawn(gloss).Placed(), kerbs.Drawn(Material.Unlit(Color.Hex(0x7870B0))).Unreflected().Placed());
    }

    /// <summary>A floor from the kerbs out to the horizon.</summary>
    public static SceneObject Plain(Material gloss) => Sides
        .Aggregate(new MeshBuilder(), (floor, side) =>
            floor.Lengthwise(side * (HalfWidth + (PlainWidth / 2f)), 0f).Floor(PlainWidth, End - Start))
        .Drawn(gloss)
        .Placed();

    /// <summary>The lit lines on the kerbs, in a material with the tube texture.</summary>
    public static SceneObject EdgeLines(Material material)
    {
        var lines = new MeshBuilder();
        foreach (var side in Sides)
        {
            lines.Paint(Grey(0.95f)).Lengthwise(side * HalfWidth, PaintHeight).Floor(0.42f, End - Start);
        }

        return lines.Drawn(material).Unreflected().Placed().LitBy(new InsideWalk());
    }

    /// <summary>Lays a sprite along the whole road.</summary>
    public static SceneObject Along(this SpriteRenderer line, float x, float width) =>
        line.Flat(x, (Start + End) / 2f, width, End - Start);

    /// <summary>The dashes between the lanes of one piece, for a material with the tube texture.</summary>
    public static MeshRenderer Dashes(Material material)
    {
        var marks = new MeshBuilder();
        for (var i = 0; i < DashesPerPiece; i++)
        {
            var z = i * PieceLength / DashesPerPiece;
            for (var x = -1.5f; x < 2f; x++)
            {
                marks.Paint(point => Grey((point.Z > z ? 0.1f : 1f) * 0.55f)).At(x, PaintHeight, z + 1.3f).Floor(0.2f, 2.7f);
            }
        }

        return marks.Drawn(material).Unreflected();
    }

    /// <summary>
    /// The ring of scrolling pieces. Each is built from z = 0 to its length and then set back behind its origin, so that
    /// it wraps only when its far end has passed the camera.
    /// </summary>
    public static SceneObject Pieces(Func<int, Random, IEnumerable<SceneObject>> build) => Group(
            "Road",
            Enumerable.Range(0, PieceCount).Select(index => new RunningElement().Placed()
                .At(0, 0, (index * PieceLength) + 20f)
                .Containing(Group("Piece", build(index, new Random(index))).At(0, 0, -PieceLength))))
        .With(new RunningRoadControl());

    public static MeshRenderer Unreflected(this MeshRenderer renderer)
    {
        renderer.IsReflected = false;
        return renderer;
    }

    private static MeshBuilder Lengthwise(this MeshBuilder mesh, float x, float y) => mesh.At(x, y, (Start + End) / 2f);
}
