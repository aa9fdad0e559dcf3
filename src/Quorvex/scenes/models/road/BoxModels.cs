using Quorvex.Gameplay;
using Stagecore.Rendering;
using Direction = Quorvex.Gameplay.LevelData.Direction;

namespace Quorvex.Scenes;

/// <summary>The looks of a box: a bevelled cube in a halo, with an arrow or a dot on a dark face.</summary>
public static class BoxModels
{
    public const float Size = 0.86f;

    /// <summary>A box is drawn this far ahead of its position, so that at its note it is under the blade and not in the runner.</summary>
    public const float Lead = 1.15f;

    private const float Bevel = 0.09f;

    // It points left.
    private static readonly Vector2[] arrow =
    [
        new(-0.29f, 0f), new(0f, -0.28f), new(0f, -0.105f), new(0.26f, -0.105f), new(0.26f, 0.105f), new(0f, 0.105f), new(0f, 0.28f),
    ];

    private static readonly Mesh[][] meshes =
        ForEachColor(color => Array.ConvertAll(Enum.GetValues<Direction>(), way => Cube(color, way)));
    private static readonly Mesh[] halves = ForEachColor(Half);
    private static readonly Mesh[] halos =
        ForEachColor(color => new MeshBuilder().Paint(color.Neon().WithAlpha(0.75f)).Quad(2.3f, 2.3f).Build());

    /// <summary>A look for each direction, all of them hidden.</summary>
    public static SceneObject[] Looks(BoxColor color) =>
        Array.ConvertAll(Enum.GetValues<Direction>(), way => Look(color, way).Inactive());

    public static SceneObject Look(BoxColor color, Direction direction) =>
        new SceneObject($"{color} {direction}").At(0, 0, Lead).With(
            new MeshRenderer(meshes[(int)color][(int)direction], RoadMaterials.Current.Ball),
            new MeshRenderer(halos[(int)color], RoadMaterials.Current.GlowBall) { IsReflected = false });

    /// <summary>The right half of a box that was cut upright.</summary>
    internal static MeshRenderer HalfOf(BoxColor color) => new(halves[(int)color], RoadMaterials.Current.Ball);

    private static T[] ForEachColor<T>(Func<BoxColor, T> make) => [make(BoxColor.Red), make(BoxColor.Blue)];

    private static MeshBuilder Body(BoxColor color) => new MeshBuilder()
        .Shaded((-Size / 2f, color.Neon().Brightened(0.62f)), (Size / 2f, color.Neon().Brightened(0.9f)), glow: 0.35f);

    private static Mesh Cube(BoxColor color, Direction direction)
    {
        const float Face = -Size / 2f;
        var inner = Size - (2f * Bevel);
        var mesh = Body(color).Box(new Vector3(Size), Bevel)
            .Neon(Color.Lerp(color.Neon(), Color.White, 0.3f)).At(0, 0, Face).Extrude(RoundedSquare(inner + 0.07f), 0.02f)
            .Shaded((-0.35f, color.Neon().Brightened(0.48f)), (0.35f, color.Neon().Brightened(0.22f)), glow: 1f)
            .Extrude(RoundedSquare(inner), 0.04f)
            .Neon(Color.White);
        var turn = direction switch
        {
            Direction.Right => 180f,
            Direction.Up => -90f,
            Direction.Down => 90f,
            _ => 0f,
        };
        return mesh.At(new Vector3(0, 0, Face), new Vector3(0, 0, turn))
            .Extrude(direction == Direction.Dot ? [.. MeshBuilder.Arc(default, 0.17f, 0f, 337.5f, 15)] : arrow, 0.08f)
            .Build();
    }

    private static Mesh Half(BoxColor color) => Body(color)
        .At(Size / 4f, 0, 0).Box(Size / 2f, Size, Size, Bevel * 0.7f)
        .Neon(Color.Lerp(color.Neon(), Color.White, 0.75f)).At(0, 0, 0).Box(0.03f, Size - 0.1f, Size - 0.1f)
        .Build();

    private static Vector2[] RoundedSquare(float size)
    {
        const float Radius = 0.08f;
        var reach = (size / 2f) - Radius;
        Vector2[] corners = [new(reach, reach), new(-reach, reach), new(-reach, -reach), new(reach, -reach)];
        return [.. corners.SelectMany((corner, i) => MeshBuilder.Arc(corner, Radius, i * 90f, (i + 1) * 90f, 2))];
    }
}
