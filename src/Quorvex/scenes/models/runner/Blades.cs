/*
 * Makes each blade's mesh in red and in blue when the class is first used, and looks them up by
 * name afterwards. Build lays down the common grip and pommel, then calls the design's own method,
 * which adds its fittings and passes one or more flat outlines to Edge for the glowing parts. The
 * mesh builder keeps its colour and placement between calls, so a design that moves it returns to
 * the origin before it draws an outline. To add a blade, write such a method and list it in
 * designs.
 */
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>Every blade, under the name that the shop table shows. A blade points up from a grip at the origin.</summary>
internal static class Blades
{
    /// <summary>The model of the shop's first row, which has none under its own name.</summary>
    public const string Default = MCWeaponChanger.DefaultBlade;

    /// <summary>
    /// Only Pulse and Overtone end at this height; the other designs have their own tips, up to 1.2
    /// for Titan.
    /// </summary>
    public const float Length = 1.12f;

    private static readonly Color grip = Color.Hex(0x2B2C40);
    private static readonly Color steel = Color.Hex(0xB4BAD0);
    private static readonly Color gold = Color.Hex(0xE8B040);

    private static readonly (string Name, Action<MeshBuilder, Color> Shape)[] designs =
    [
        (Default, Pulse), ("Crescent", Crescent), ("Bolt", Bolt), ("Overtone", Overtone), ("Titan", Titan), ("Reaper", Reaper),
    ];

    /// <summary>
    /// This runs every design, so it must stay below the colours and designs, which static
    /// initialisation sets in the order of the text. Two designs with one name would make
    /// ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<(string, BoxColor), Mesh> meshes = designs
        .SelectMany(_ => new[] { BoxColor.Red, BoxColor.Blue }, (design, color) => (design, color))
        .ToDictionary(item => (item.design.Name, item.color), item => Build(item.design.Shape, item.color.Neon()));

    public static IEnumerable<string> Names => designs.Select(design => design.Name);

    /// <summary>
    /// An unknown name gets the default blade in the same colour.
    /// </summary>
    public static Mesh MeshOf(string name, BoxColor color) => meshes.GetValueOrDefault((name, color)) ?? meshes[(Default, color)];

    private static Mesh Build(Action<MeshBuilder, Color> shape, Color light)
    {
        // The grip is centred on the origin and reaches from -0.11 to 0.11, with the pommel at its
        // lower end. The last At undoes the pommel's offset, which would otherwise shift the
        // design.
        var mesh = new MeshBuilder()
            .Paint(grip).Cylinder(0.021f, 0.021f, 0.22f, 6)
            .Neon(light).At(0, -0.125f, 0).Sphere(0.032f, 6)
            .At(0, 0, 0);
        shape(mesh, light);
        return mesh.Build();
    }

    private static void Pulse(MeshBuilder mesh, Color light)
    {
        mesh.Paint(steel)
            .Extrude(Mirrored(new(0.02f, 0.08f), new(0.075f, 0.12f), new(0.085f, 0.2f), new(0.04f, 0.15f)), 0.06f, 0.01f);
        // Mirrored turns these three points into six, up the right side and down the left. The
        // tip's x is 0.002 and not 0, so that its mirror image is a separate point.
        Edge(mesh, light, Mirrored(new(0.036f, 0.14f), new(0.046f, 0.96f), new(0.002f, Length)));
    }

    private static void Crescent(MeshBuilder mesh, Color light)
    {
        mesh.Paint(gold).At(0, 0.11f, 0).Cylinder(0.075f, 0.075f, 0.024f, 8).At(0, 0, 0);
        // The outline is given whole, as it is not symmetrical: it bulges to the right at 0.66 and
        // sweeps left to its tip at 1.15.
        Edge(mesh, light, [
            new(-0.03f, 0.12f), new(0.035f, 0.12f), new(0.1f, 0.4f), new(0.125f, 0.66f), new(0.085f, 0.9f), new(-0.02f, 1.07f),
            new(-0.15f, 1.15f), new(-0.05f, 0.96f), new(0.005f, 0.7f), new(0.005f, 0.42f),
        ]);
    }

    private static void Bolt(MeshBuilder mesh, Color light)
    {
        mesh.Paint(gold).Extrude([new(-0.12f, 0.07f), new(0.03f, 0.09f), new(0.12f, 0.19f), new(-0.03f, 0.16f)], 0.06f, 0.008f);
        Edge(mesh, light, [
            new(-0.035f, 0.14f), new(0.04f, 0.14f), new(0.125f, 0.5f), new(0.035f, 0.48f), new(0.125f, 0.82f), new(0.035f, 0.8f),
            new(0.07f, 1.17f), new(-0.095f, 0.7f), new(-0.01f, 0.72f), new(-0.1f, 0.38f), new(0f, 0.4f),
        ]);
    }

    private static void Overtone(MeshBuilder mesh, Color light)
    {
        // The white ball has a radius of 0.03 and hangs in the gap of 0.1 between the two prongs.
        mesh.Paint(steel)
            .Extrude(
                Mirrored(new(0.025f, 0.09f), new(0.125f, 0.2f), new(0.125f, 0.3f), new(0.045f, 0.3f), new(0.02f, 0.22f)),
                0.06f,
                0.008f)
            .Neon(Color.White).At(0, 0.4f, 0).Sphere(0.03f, 6).At(0, 0, 0);
        Edge(mesh, light, [new(0.05f, 0.29f), new(0.12f, 0.29f), new(0.12f, 0.98f), new(0.05f, Length)]);
        Edge(mesh, light, [new(-0.05f, 0.29f), new(-0.12f, 0.29f), new(-0.12f, 0.98f), new(-0.05f, Length)]);
    }

    private static void Titan(MeshBuilder mesh, Color light)
    {
        // The dark core is 0.085 thick and the slab of light 0.06, so the core stands out from
        // both of its flats.
        mesh.Paint(gold).Extrude(Mirrored(new(0.03f, 0.08f), new(0.13f, 0.1f), new(0.2f, 0.23f), new(0.1f, 0.18f)), 0.075f, 0.01f)
            .Paint(grip).Extrude(Mirrored(new(0.045f, 0.17f), new(0.045f, 0.8f), new(0.002f, 0.95f)), 0.085f, 0.014f);
        Edge(mesh, light, Mirrored(new(0.085f, 0.17f), new(0.135f, 0.3f), new(0.1f, 0.36f), new(0.135f, 0.95f), new(0.002f, 1.2f)));
    }

    private static void Reaper(MeshBuilder mesh, Color light)
    {
        // The shaft is 0.96 long and centred at 0.58, so it runs from 0.1, just inside the grip,
        // to 1.06, inside the ball at its head.
        mesh.Paint(steel).At(0, 0.58f, 0).Cylinder(0.02f, 0.026f, 0.96f, 6)
            .Paint(gold).At(0, 1.03f, 0).Sphere(0.06f, 6).At(0, 0, 0);
        Edge(mesh, light, [
            new(-0.17f, 1.02f), new(0f, 0.95f), new(0.15f, 0.94f), new(0.28f, 0.84f), new(0.36f, 0.6f), new(0.41f, 0.84f),
            new(0.32f, 1.04f), new(0.16f, 1.13f), new(0f, 1.12f),
        ]);
        Edge(mesh, light, Mirrored(new(0.002f, 0.16f), new(0.045f, 0.3f), new(0.002f, 0.86f)));
    }

    /// <summary>A slab of light, white-hot on its flats and coloured towards its rim.</summary>
    private static void Edge(MeshBuilder mesh, Color light, Vector2[] outline)
    {
        // The slab is built on its own first, because its vertices must exist before they can be
        // coloured by depth.
        var slab = new MeshBuilder().Extrude(outline, 0.06f, 0.021f).Build();
        // The flats lie 0.03 from the middle, and the bevel of 0.021 brings the rim in to 0.009.
        // The limit of 0.02 must stay between the two, or the whole slab takes one colour.
        var vertices = Array.ConvertAll(slab.Vertices, vertex => vertex with
        {
            Color = MathF.Abs(vertex.Position.Z) > 0.02f ? Color.Lerp(light, Color.White, 0.6f) : light,
        });
        mesh.Neon(Color.White).Append(new Mesh(vertices, slab.Indices));
    }

    /// <summary>An outline from its right half, given from the bottom up.</summary>
    private static Vector2[] Mirrored(params Vector2[] half) =>
        [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
}
