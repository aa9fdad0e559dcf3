/*
 * Draws one picture in a fixed order: solid batches without blending, then the sky, then the rest
 * with blending. Draw sets the pass values for the picture, and each batch goes through Prepare
 * and Use, which pick a shader by the material's features and hand it those values only when the
 * shader changes. Meshes are uploaded when first drawn and swept by EndFrame, which belongs after
 * the frame's last picture.
 */
using Raylib_cs;
using Stagecore.Rendering;
using Material = Stagecore.Rendering.Material;
using Mesh = Stagecore.Rendering.Mesh;

namespace Stagecore.Desktop;

/// <summary>Draws a list of renderers into the bound buffer, with the sky between the opaque ones and the rest.</summary>
internal sealed class SurfacePainter(TextureCache textures) : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>
    /// Slightly larger than the view, so that rounding leaves no bare pixels along the borders.
    /// </summary>
    private static readonly Mesh SkyQuad = new MeshBuilder().Quad(1.01f, 1.01f).Build();

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(isRefilled: false).Fill(mesh.Vertices, mesh.Indices));
    /// <summary>
    /// Sky is used alone, so indices 0 to 15 hold the mixes of the other four flags and 16 holds
    /// the sky.
    /// </summary>
    private readonly ShaderProgram?[] shaders = new ShaderProgram?[(int)Features.Sky + 1];
    private readonly Batches batches = new();
    private PassValues pass;
    /// <summary>
    /// Cleared at the start of each picture. Otherwise a shader still remembered from the last one
    /// would keep its old pass values.
    /// </summary>
    private ShaderProgram? shaderInUse;
    private bool isMirrored;

    /// <summary>
    /// The names reach the shader source as switches, so renaming one also changes what the shader
    /// file has to test for.
    /// </summary>
    [Flags]
    private enum Features
    {
        None = 0,
        Lit = 1,
        Textured = 2,
        Glossy = 4,
        Additive = 8,
        Sky = 16,
    }

    public void Draw(DrawList list, in Shot shot, Vector2 size, uint reflection)
    {
        (pass, isMirrored, shaderInUse) = (PassValues.Of(shot, size), shot.IsMirrored, null);
        var draws = batches.Make(list.Items, shot.View);
        var solidCount = 0;
        // Slot 1 stays bound for the whole picture, as Prepare touches only slot 0. An id of 0
        // leaves it empty.
        GpuTexture.Bind(1, reflection);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // Relies on Batches.Make putting the solid draws first; the first one that is not solid
        // ends the loop and starts the blended part.
        for (; solidCount < draws.Length && draws[solidCount].IsSolid; solidCount++)
        {
            if (solidCount > 0 && IsFloor(draws[solidCount - 1]) && !IsFloor(draws[solidCount]))
            {
                HandOver();
            }

            Draw(draws[solidCount]);
        }

        SetOpaque(false);
        if (shot.HasSky)
        {
            DrawSky(shot);
            HandOver();
        }

        Rlgl.EnableColorBlend();
        foreach (var draw in draws[solidCount..])
        {
            // An opaque material among the blended draws still writes depth and hides its far
            // side. The others do neither.
            SetOpaque(draw.Renderer.SharedMaterial.Blend == Blend.Opaque);
            Draw(draw);
        }

        // Depth writes must be on again before the next buffer is cleared, because OpenGL's clear
        // obeys the depth mask.
        SetOpaque(true);
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(CullBack);
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        batches.Dispose();
        Array.ForEach(shaders, shader => shader?.Dispose());
    }

    private static bool IsFloor(in Batch draw) => draw.Renderer.SharedMaterial.Reflectivity > 0f;

    /// <summary>After a large surface: a software renderer fills its pixels on other threads while this one goes on.</summary>
    private static void HandOver() => Gl.Flush();

    private static void SetOpaque(bool isOpaque)
    {
        if (isOpaque)
        {
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
        }
        else
        {
            Rlgl.DisableDepthMask();
            Rlgl.DisableBackfaceCulling();
        }
    }

    /// <summary>
    /// Renderers without a mesh draw from the batches' shared mesh with an identity model, so those
    /// vertices must already be in world space. As for culling, a plain model seen directly culls
    /// fronts, a negative scale or a mirrored view alone culls backs, and both together cull fronts
    /// again.
    /// </summary>
    private void Draw(in Batch draw)
    {
        var material = draw.Renderer.SharedMaterial;
        var mesh = (draw.Renderer as MeshRenderer)?.Mesh;
        var model = mesh is null ? Matrix4x4.Identity : draw.Renderer.Transform.DrawMatrix;
        var shade = mesh is null && !material.IsLit ? Color.White : material.Shade;

        // Fronts run clockwise here and anticlockwise in OpenGL, and each mirroring swaps the two.
        Rlgl.SetCullFace((model.GetDeterminant() < 0f) == isMirrored ? CullFront : CullBack);
        Prepare(material, draw.Renderer.Texture).SetItem(ItemValues.Of(material, model, shade, melts: !draw.IsSolid));
        (mesh is null ? batches.Mesh : meshes[mesh]).Draw(draw.FirstIndex, draw.IndexCount);
    }

    private void DrawSky(in Shot shot)
    {
        var (eye, right, up, forward) = shot.View;
        var distance = shot.Camera.FarClip / 2f;
        var size = shot.Camera.SizeAt(distance);
        // Turns the quad to face the camera at half the far distance and stretches it to the size
        // of the view there.
        var model =
            Matrix4x4.Create(new(right * size.X, 0f), new(up * size.Y, 0f), new(forward, 0f), new(eye + (forward * distance), 1f));
        Use(Features.Sky).SetItem(default(ItemValues) with { Model = model });
        meshes[SkyQuad].Draw(0, SkyQuad.Indices.Length);
    }

    private ShaderProgram Prepare(Material material, Texture? texture)
    {
        if (texture is not null)
        {
            GpuTexture.Bind(0, textures.IdOf(texture));
        }

        return Use((material.IsLit ? Features.Lit : 0)
            | (texture is null ? 0 : Features.Textured)
            | (material.Blend == Blend.Additive ? Features.Additive : 0)
            | (material.Reflectivity > 0f ? Features.Glossy : 0));
    }

    private ShaderProgram Use(Features features)
    {
        // Lit with Textured is index 3 and gives the switches LIT and TEXTURED; no features at all
        // gives NONE. Each mix is compiled at its first use.
        var shader = shaders[(int)features] ??= new ShaderProgram("Surface", features.ToString().ToUpperInvariant().Split(", "));
        if (shader != shaderInUse)
        {
            shader.Use(pass);
            shaderInUse = shader;
        }

        return shader;
    }
}
