using Quorvex.Gameplay;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>What all boxes and obstacles are drawn with. A colour theme tints these; red and blue are in the meshes.</summary>
public sealed class RoadMaterials
{
    public static RoadMaterials Current => Runtime.State<RoadMaterials>();

    public Material Ball { get; } = new() { IsLit = true, Specular = 0.6f, Emission = new(0.25f, 0.25f, 0.25f), FogAmount = 0.8f };

    public Material Obstacle { get; } = new()
    {
        IsLit = true,
        Specular = 0.9f,
        Emission = new(0.2f, 0.2f, 0.2f),
        Rim = new(0.6f, 0.4f, 0.05f),
        FogAmount = 0.8f,
    };

    public Material GlowBall { get; } = Material.Additive(Color.White, Glows.Spot);

    /// <summary>Sparks and flashes, coloured by their particles.</summary>
    public Material Spark { get; } = Material.Additive(Color.White, Glows.Spot);
}

/// <summary>The colours that tell the player what to do.</summary>
public static class RoadColors
{
    /// <summary>Everything that kills has this colour, and nothing else on the road does.</summary>
    public static readonly Color Hazard = Color.Hex(0xFFC21A);

    public static readonly Color Miss = Color.Hex(0xB8B0D8);

    public static Color Neon(this BoxColor color) => color == BoxColor.Blue ? Color.Hex(0x147CFF) : Color.Hex(0xFF1430);
}
