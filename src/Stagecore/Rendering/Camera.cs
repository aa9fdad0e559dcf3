namespace Stagecore.Rendering;

/// <summary>Looks along its object's z axis and draws what it sees on the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that is marked as the main one.</summary>
    public static Camera? Main => Runtime.State<Drawables>().Cameras.Find(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 300f;

    /// <summary>What lies behind everything; in a target it may be <see cref="Color.Clear"/>.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Draws over the picture of the cameras before it, without a background.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>One bit for each renderer layer that it sees.</summary>
    public int LayerMask { get; set; } = 1;

    /// <summary>Takes the picture in place of the screen. A target shows neither fog nor glow.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Viewpoint Viewpoint => new(
        Transform.DrawMatrix.Translation,
        Vector3.Transform(Vector3.UnitX, Transform.Rotation),
        Vector3.Transform(Vector3.UnitY, Transform.Rotation),
        Transform.Forward);

    /// <summary>From 0 to 1 across the picture, with the distance ahead of the camera as z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3((local.AsVector2() / SizeAt(local.Z)) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() - new Vector2(0.5f)) * SizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>In pixels from the bottom left, with the distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1f));

    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, NearClip));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(point, FarClip)) - origin));
    }

    /// <summary>The width and height of what the camera sees at a distance.</summary>
    public Vector2 SizeAt(float distance) =>
        new Vector2(Aspect, 1f) * 2f * (IsOrthographic ? OrthographicSize : distance * float.TanPi(FieldOfView / 360f));

    protected override void OnEnabled() => Runtime.State<Drawables>().Cameras.Add(this);

    protected override void OnDisabled() => Runtime.State<Drawables>().Cameras.Remove(this);
}
