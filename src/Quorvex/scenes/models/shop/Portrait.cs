/*
 * Rasterizes a mesh in plain code and hands the result over as a texture. Of wraps the work in a
 * Lazy, and the first pixel that the texture asks for runs Draw, which shades every vertex, scales
 * it to the sample grid and fills the triangles against a depth buffer. Average then merges the
 * finished samples into one pixel at a time. The buffers are written only during Draw and just
 * read afterwards.
 */
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>Draws a mesh into a picture without the graphics card: the square from -1 to 1, seen along z.</summary>
internal sealed class Portrait
{
    private const int Oversampling = 2;

    /// <summary>The share of the height over which the picture fades out at the bottom, where a figure is cut off.</summary>
    private const float Fade = 0.1f;

    private static readonly Vector3 toLight = Vector3.Normalize(new(-0.4f, 0.6f, -0.7f));

    private readonly int size;
    private readonly Vector4[] colors;
    private readonly float[] depths;

    private Portrait(int size)
    {
        (this.size, colors, depths) = (size, new Vector4[size * size], new float[size * size]);
        Array.Fill(depths, float.MaxValue);
    }

    public static Texture Of(Mesh mesh, int size)
    {
        // Left to the painter's thread, so that the shop's pictures are drawn side by side.
        var portrait = new Lazy<Portrait>(() => Draw(mesh, size));
        // Lazy locks by default, so even pixels asked for on several threads share a single Draw.
        return Texture.Paint(size, size, uv => portrait.Value.Average(uv));
    }

    private static Portrait Draw(Mesh mesh, int size)
    {
        var portrait = new Portrait(size * Oversampling);
        var shades = Array.ConvertAll(mesh.Vertices, Shade);
        // Moves -1 to 1 onto 0 to the grid's size: with 512 samples, -1 lands on 0, 0 on 256 and 1
        // on 512. Depth is scaled alike, which keeps its order.
        var places = Array.ConvertAll(mesh.Vertices, vertex => (vertex.Position + Vector3.One) * (portrait.size / 2f));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            portrait.Fill([places[a], places[b], places[c]], [shades[a], shades[b], shades[c]]);
        }

        return portrait;
    }

    /// <summary>
    /// A normal along z gets no rim, one square to it gets the full bluish rim. Light runs from
    /// 0.55 facing away to 1.2 facing the lamp, and a glow of 1 keeps the bare colour. The fourth
    /// number, 1, marks a sample as covered.
    /// </summary>
    private static Vector4 Shade(Vertex vertex)
    {
        var color = new Vector3(vertex.Color.R, vertex.Color.G, vertex.Color.B);
        var rim = MathF.Pow(1f - MathF.Abs(vertex.Normal.Z), 3f) * new Vector3(0.2f, 0.23f, 0.35f);
        var lit = (color * (0.55f + (0.65f * Math.Max(0f, Vector3.Dot(vertex.Normal, toLight))))) + rim;
        return new Vector4(Vector3.Lerp(lit, color, vertex.Glow), 1f);
    }

    private void Fill(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector4> shades)
    {
        var (a, b, c) = (corners[0].AsVector2(), corners[1].AsVector2(), corners[2].AsVector2());
        var area = Vector2.Cross(b - a, c - a);
        // Clamping the box to the grid keeps the indices valid for triangles that reach past the
        // picture; one wholly outside leaves a loop with nothing to do.
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(size - 1));

        // A front runs clockwise, which makes its area negative.
        for (var y = (int)min.Y; area < 0f && y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight is the share of the area opposite its corner. The three add up to 1,
                // and a negative one means that the point lies outside.
                var (u, v) = (Vector2.Cross(b - point, c - point) / area, Vector2.Cross(c - point, a - point) / area);
                var w = 1f - u - v;
                var depth = (u * corners[0].Z) + (v * corners[1].Z) + (w * corners[2].Z);
                var pixel = (y * size) + x;
                if (u >= 0f && v >= 0f && w >= 0f && depth < depths[pixel])
                {
                    (depths[pixel], colors[pixel]) = (depth, (u * shades[0]) + (v * shades[1]) + (w * shades[2]));
                }
            }
        }
    }

    private Color Average(Vector2 uv)
    {
        // Finds the lowest sample of the pixel's block: for a 256 pixel picture on 512 samples,
        // the centre of pixel 3 is 3.5 / 256 * 512 - 1 = 6, so samples 6 and 7 are read.
        var first =
            ((int)MathF.Round((uv.Y * size) - (Oversampling / 2f)) * size) + (int)MathF.Round((uv.X * size) - (Oversampling / 2f));
        var sum = Vector4.Zero;
        for (var i = 0; i < Oversampling * Oversampling; i++)
        {
            sum += colors[first + (i / Oversampling * size) + (i % Oversampling)];
        }

        var alpha = sum.W / (Oversampling * Oversampling) * Motion.Fraction(0f, Fade, uv.Y);
        // Colour is divided by the covered samples alone, so empty ones do not darken the edges.
        // One covered sample in four keeps its full colour at an alpha of 0.25, before the fade.
        return sum.W > 0f ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, alpha) : Color.Clear;
    }
}
