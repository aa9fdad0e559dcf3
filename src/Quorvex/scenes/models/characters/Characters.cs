using Stagecore.Animation;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>Every character, under the name that the shop table shows.</summary>
internal static class Characters
{
    public static readonly IReadOnlyList<(string Name, SkinnedMesh Skin)> All =
    [
        (nameof(Nova), Nova.Build()),
        (nameof(Shade), Shade.Build()),
        (nameof(Pixie), Pixie.Build()),
        (nameof(Volt), Volt.Build()),
        (nameof(Ronin), Ronin.Build()),
    ];

    /// <summary>The rim and a little light of its own lift a figure off the night.</summary>
    public static Material CreateMaterial() => new()
    {
        IsLit = true,
        Specular = 0.25f,
        Rim = new Color(0.3f, 0.34f, 0.5f),
        Emission = new Color(0.04f, 0.04f, 0.04f),
    };
}
