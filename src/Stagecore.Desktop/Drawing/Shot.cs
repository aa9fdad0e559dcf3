/*
 * Pairs a camera with the viewpoint it is drawn from and derives the matrix, the depth and the
 * visibility test from them. Mirrored reflects that viewpoint while keeping the camera, so lens
 * and clip distances stay the same.
 */
using Stagecore.Rendering;

namespace Stagecore.Desktop;

/// <summary>What a camera sees in this frame, directly or in the floor's mirror.</summary>
internal readonly record struct Shot(Camera Camera, Viewpoint View, bool IsMirrored)
{
    private static readonly Vector3 Flip = new(1f, -1f, 1f);

    public bool HasFog => Atmosphere.Current.HasFog && Camera.Target is null;

    /// <summary>
    /// The test of HazeHeight also guards PassValues.Of, which divides by it when there is a sky.
    /// </summary>
    public bool HasSky => HasFog && Atmosphere.Current.HazeHeight > 0f && !Camera.IsOverlay && !IsMirrored;

    public Matrix4x4 ViewProjection
    {
        get
        {
            var (eye, right, up, forward) = View;
            var view = Matrix4x4.CreateTranslation(-eye)
                * Matrix4x4.Transpose(Matrix4x4.Create(new(right, 0f), new(up, 0f), new(forward, 0f), Vector4.UnitW));
            var (near, far) = (Camera.NearClip, Camera.FarClip);
            // Two divided by the visible size at distance 1 maps the borders to -1 and 1: with a
            // width of 4, x = 2 becomes 1. The depth terms below send near to -1 and far to 1.
            var projection = Matrix4x4.CreateScale(new Vector3(new Vector2(2f) / Camera.SizeAt(1f), 1f));
            if (Camera.IsOrthographic)
            {
                (projection.M33, projection.M43) = (2f / (far - near), (far + near) / (near - far));
            }
            else
            {
                (projection.M33, projection.M43) = ((far + near) / (far - near), 2f * far * near / (near - far));
                (projection.M34, projection.M44) = (1f, 0f);
            }

            return view * projection;
        }
    }

    public static Shot Of(Camera camera) => new(camera, camera.Viewpoint, IsMirrored: false);

    /// <summary>
    /// The mirror is the plane y = 0. Reflecting all three axes reverses the handedness, which
    /// SurfacePainter makes up for when it picks the side to cull.
    /// </summary>
    public Shot Mirrored() => new(Camera, new(View.Position * Flip, View.Right * Flip, View.Up * Flip, View.Forward * Flip), true);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - View.Position, View.Forward);

    /// <summary>Whether a box lies at least partly on the inner side of all planes that bound the picture.</summary>
    public static bool Sees(in Matrix4x4 transposedViewProjection, Bounds box)
    {
        var depth = transposedViewProjection.GetRow(3);
        for (var side = 0; side < 6; side++)
        {
            // Rows of the transposed matrix are the clip coordinates x, y, z and w, so sides 0 and
            // 1 are w + x and w - x, and so on for y and z.
            var plane = depth + (transposedViewProjection.GetRow(side / 2) * (side % 2 == 0 ? 1f : -1f));
            // The extents are added along the plane's normal to reach the innermost corner; if
            // even that is outside, the box is. A box near a corner of the view may still pass
            // unseen.
            if (Vector4.Dot(plane, new Vector4(box.Center, 1f)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) < 0f)
            {
                return false;
            }
        }

        return true;
    }
}
