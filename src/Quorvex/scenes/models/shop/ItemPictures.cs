/*
 * Turns a shop file name into a sprite by choosing a model, building a mesh from it and having
 * Portrait paint that mesh. Load keeps each result under the exact name, a null for an unknown one
 * included, so later calls skip the work. Subject decides between crossed blades and a character's
 * bust, both fitted to Portrait's square.
 */
using System.Collections.Concurrent;
using Quorvex.Gameplay;
using Stagecore.Animation;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The shop's pictures, drawn from the models themselves so that the two never differ.</summary>
public static class ItemPictures
{
    public const int Size = 256;

    private static readonly ConcurrentDictionary<string, Sprite?> drawn = new();

    /// <summary>The picture for a shop row's file name, as "blade_bolt" or "character_nova"; nothing for any other name.</summary>
    public static Sprite? Load(string fileName) => drawn.GetOrAdd(fileName, static name =>
        Subject(name) is { } subject ? new Sprite(Portrait.Of(subject, Size)) : null);

    /// <summary>
    /// The name must split into exactly two parts, so "blade_a_b" gives null. An unknown blade
    /// falls back to the default one, while an unknown character gives null.
    /// </summary>
    private static Mesh? Subject(string fileName) => fileName.Split('_') switch
    {
        ["blade", var name] => CrossedBlades(Blades.Names.FirstOrDefault(blade => Matches(blade, name)) ?? Blades.Default),
        ["character", var name] => Characters.All.Where(one => Matches(one.Name, name)).Select(one => Bust(one.Skin))
            .FirstOrDefault(),
        _ => null,
    };

    private static bool Matches(string model, string name) => model.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Red lies 0.2 nearer in z than blue, and Portrait keeps the smaller depth, so red covers blue
    /// at the crossing.
    /// </summary>
    private static Mesh CrossedBlades(string name) => new MeshBuilder()
        .At(new Vector3(0.46f, -0.68f, 0.1f), new Vector3(0, 0, 38), new Vector3(-1.45f, 1.45f, 1.45f))
        .Append(Blades.MeshOf(name, BoxColor.Blue))
        .At(new Vector3(-0.46f, -0.68f, -0.1f), new Vector3(0, 0, -38), new Vector3(1.45f)).Append(Blades.MeshOf(name, BoxColor.Red))
        .Build();

    private static Mesh Bust(SkinnedMesh character)
    {
        var turned = new MeshBuilder().At(new Vector3(0, -1.73f, 0), new Vector3(0, 158, 0)).Append(character.Mesh).Build();
        // What lies below -0.5 does not count towards the width. A reach of 0.7 gives a scale of
        // 1.4; 0.4 would give 2.45 and is held at 2.1.
        var widest = turned.Vertices.Where(vertex => vertex.Position.Y > -0.5f).Max(vertex => MathF.Abs(vertex.Position.X));
        return new MeshBuilder().At(Matrix4x4.CreateScale(Math.Min(2.1f, 0.98f / widest))).Append(turned).Build();
    }
}
