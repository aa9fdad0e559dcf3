using Stagecore.Rendering;

namespace Stagecore.Effects;

/// <summary>
/// A ribbon along the way that its object has lately come. Its texture runs across it from left to right and, from the
/// bottom up, from the head to the tail.
/// </summary>
public sealed class Trail(Material material) : DynamicRenderer(material)
{
    // A swing lasts only a few frames, so the ribbon is curved through its samples.
    private const int Subdivisions = 5;

    private readonly List<Sample> samples = [];
    private double clock;

    /// <summary>The seconds after which a piece of the ribbon has faded.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>The width at the head of a ribbon that faces the camera.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>Two points of the object, such as the ends of a blade; the ribbon is then the surface that they sweep.</summary>
    public (Vector3 From, Vector3 To)? Edge { get; init; }

    public Color HeadColor { get; set; } = Color.White;

    public Color TailColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>When above 0, the ribbon is fainter wherever the object was slower than this.</summary>
    public float FullSpeed { get; init; }

    /// <summary>A factor on the alpha of the pieces that are laid from now on.</summary>
    public float Strength { get; set; } = 1f;

    public void Clear() => samples.Clear();

    public override void Build(Geometry geometry, in Viewpoint view)
    {
        var pieces = (samples.Count - 1) * Subdivisions;
        for (var i = 0; pieces > 0 && i <= pieces; i++)
        {
            var place = (float)i / Subdivisions;
            var (from, to, age, strength) = At(place);
            var faded = Math.Min(1f, age / Lifetime);
            if (Edge is null)
            {
                var heading = At(place + 0.5f).From - At(place - 0.5f).From;
                var side = Mesh.Unit(Vector3.Cross(view.Position - from, heading)) * (Width / 2f * (1f - faded));
                (from, to) = (from - side, from + side);
            }

            var color = Color.Lerp(HeadColor, TailColor, faded);
            color = color.WithAlpha(color.A * strength);
            var first = geometry.Add(from, color, new Vector2(0f, faded));
            geometry.Add(to, color, new Vector2(1f, faded));
            if (i > 0)
            {
                geometry.Connect(first - 2, first - 1, first + 1, first);
            }
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void LateUpdate()
    {
        var delta = Time.Delta;
        if (delta <= 0f)
        {
            return;
        }

        clock += delta;
        while (samples.Count > 1 && clock - samples[1].Time > Lifetime)
        {
            samples.RemoveAt(0);
        }

        var (from, to) = (Transform.ToWorld(Edge?.From ?? default), Transform.ToWorld(Edge?.To ?? default));
        var speed = samples.Count > 0 ? Vector3.Distance(to, samples[^1].To) / delta : 0f;
        samples.Add(new Sample(from, to, clock, Strength * (FullSpeed > 0f ? Math.Min(1f, speed / FullSpeed) : 1f)));
    }

    private (Vector3 From, Vector3 To, float Age, float Strength) At(float place)
    {
        place = Math.Clamp(place, 0f, samples.Count - 1);
        var index = (int)place;
        var t = place - index;
        var (a, b, c, d) = (Near(index - 1), Near(index), Near(index + 1), Near(index + 2));
        var age = (float)(clock - double.Lerp(b.Time, c.Time, t));
        var from = Spline.Through(a.From, b.From, c.From, d.From, t);

        // An edge keeps its length between samples, so that a swing leaves an arc at any frame rate.
        var edge = Mesh.Unit(Spline.Through(a.To, b.To, c.To, d.To, t) - from) * Vector3.Distance(b.From, b.To);
        return (from, from + edge, age, float.Lerp(b.Strength, c.Strength, t));
    }

    private Sample Near(int index) => samples[Math.Clamp(index, 0, samples.Count - 1)];

    private readonly record struct Sample(Vector3 From, Vector3 To, double Time, float Strength);
}
