namespace Stagecore;

/// <summary>Where an object is. Space is left-handed: x to the right, y up and z ahead.</summary>
public class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? givenAngles = Vector3.Zero;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool stale = true;
    private Vector3 glide;
    private long glideStep;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent => SceneObject?.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            glide = default;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            givenAngles = null;
            Invalidate();
        }
    }

    /// <summary>The local rotation in degrees. Angles that were set are read back as they were given.</summary>
    public Vector3 LocalAngles
    {
        get => givenAngles ??= Euler.FromRotation(localRotation);
        set
        {
            LocalRotation = Euler.ToRotation(value);
            givenAngles = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                worldMatrix = Parent is { } parent ? local * parent.WorldMatrix : local;
                stale = false;
            }

            return ref worldMatrix;
        }
    }

    /// <summary>Where the object is drawn: what <see cref="Glide"/> moved is shown between its last two steps.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            var matrix = WorldMatrix;
            for (var link = this; link is not null; link = link.Parent)
            {
                if (link.glide != default && Runtime.Current.Time is var time && link.glideStep == time.FixedStepCount)
                {
                    matrix.Translation -= link.glide * (1f - time.StepFraction);
                }
            }

            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    /// <summary>Moves the object along its own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Euler.ToRotation(angles));

    /// <summary>Moves the object in the world during a fixed step, so that it is drawn smoothly at any refresh rate.</summary>
    public void Glide(Vector3 offset)
    {
        var step = Runtime.Current.Time.FixedStepCount;
        var soFar = glideStep == step ? glide : default;
        Position += offset;
        (glide, glideStep) = (soFar + offset, step);
    }

    /// <summary>Drops what was computed from this transform, here and in every descendant.</summary>
    protected internal virtual void Invalidate()
    {
        // Computing a matrix computes its ancestors', so below a stale one all are stale.
        if (stale)
        {
            return;
        }

        stale = true;
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }
}
