using Quorvex.Gameplay;
using Stagecore.Rendering;
using static Quorvex.Scenes.Scenery;

namespace Quorvex.Scenes;

/// <summary>The road's lights on the stages that follow the song, kept in the lists by which a theme paints them.</summary>
internal sealed class Walkway
{
    public List<MeshRenderer> Dashes { get; } = [];

    public List<SpriteRenderer> Lines { get; } = [];

    public List<SpriteRenderer> Spill { get; } = [];

    public List<SpriteRenderer> Chevrons { get; } = [];

    public List<SpriteRenderer> Studs { get; } = [];

    /// <summary>The edge lines stay lit whatever the timeline does, so the road never loses its outline.</summary>
    public SceneObject Edges() => Group("Edges", Sides.SelectMany(side => new[]
    {
        Light(StagePictures.Tube, 0.8f).Into(Lines).Along(side * Road.HalfWidth, 0.42f),
        Light(StagePictures.Band, 0.4f).Into(Spill).Along(side * Road.HalfWidth, 1.7f).LitBy(new InsideWalk()),
    }));

    public SceneObject Piece() => Group(
        "Walkway",
        Road.Dashes(Material.Additive(Color.White, StagePictures.Tube.Texture)).Into(Dashes).Placed(),
        Group("Inside lights", Enumerable.Range(0, 8).SelectMany(Marks)).LitBy(new InsideWalk()));

    private SceneObject[] Marks(int index)
    {
        var (side, z) = (Sides[index % 2], index / 2 * Road.PieceLength / 4f);
        return
        [
            Light(StagePictures.Chevron, 0.9f).Batched(1).Into(Chevrons).Flat(side * (Road.HalfWidth + 0.8f), z, 0.75f, 1.8f),
            Light(StagePictures.Spot).Batched(2).Into(Studs).Flat(side * (Road.HalfWidth + 0.25f), z + 4f, 0.4f, 1.1f),
        ];
    }
}
