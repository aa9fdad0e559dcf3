using Stagecore.Rendering;

namespace Stagecore.Desktop;

/// <summary>What the surface shader is told once for a picture, in the order in which it reads it.</summary>
internal readonly record struct PassValues(
    Matrix4x4 ViewProjection,
    Vector4 EyeAndMirroring,
    Color FogColor,
    Color SkyColor,
    Vector4 FogAndHaze,
    Color Ambient,
    Color LightColor,
    Vector4 ToLight,
    Vector4 PixelSize)
{
    public static PassValues Of(in Shot shot, Vector2 size)
    {
        var air = Atmosphere.Current;
        var fogScale = shot.HasFog ? 1f / MathF.Max(air.FogEnd - air.FogStart, 0.01f) : 0f;
        return new PassValues(
            shot.ViewProjection,
            new Vector4(shot.View.Position, shot.IsMirrored ? 1f : 0f),
            // A reflection is added to the floor, which has its own fog.
            shot.IsMirrored ? Color.Black : air.FogColor,
            shot.Camera.BackgroundColor,
            new Vector4(fogScale, -air.FogStart * fogScale, shot.HasSky ? 1f / air.HazeHeight : 0f, 0f),
            air.AmbientLight,
            air.LightColor,
            new Vector4(Vector3.Normalize(air.ToLight), 0f),
            new Vector4(Vector2.One / size, 0f, 0f));
    }
}

/// <summary>What the surface shader is told for each draw.</summary>
internal readonly record struct ItemValues(Matrix4x4 Model, Color Shade, Color Emission, Color Rim, Vector4 Finish)
{
    public static ItemValues Of(Material material, in Matrix4x4 model, Color shade, bool melts) => new(
        model,
        material.Blend == Blend.Opaque ? shade.WithAlpha(1f) : shade,
        material.Emission,
        material.Rim,
        new Vector4(material.FogAmount, material.Specular, material.Reflectivity, melts && material.FogAmount >= 1f ? 1f : 0f));
}
