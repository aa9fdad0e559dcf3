/*
 * Describes an upright rectangle by corner and size, with the tests and changes that build on
 * Between and Intersection.
 */
namespace Stagecore;

/// <summary>A rectangle from its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2f);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// The left and bottom edges belong to it, the right and top do not, so a point on a shared
    /// edge lies in only one neighbour.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) => Intersection(other) is { Width: > 0f, Height: > 0f };

    /// <summary>The part in common, which is empty when there is none.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The outer Max keeps the size from going negative: spans 0 to 4 and 6 to 10 give 6 to 6,
        // width 0.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + (2f * margin), Height + (2f * margin));

    public Rect Moved(Vector2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Absolute values make turned sides add up: 4 by 2 after a quarter turn has half sizes 1
        // and 2.
        var half = (Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height)) / 2f;
        return Between(center - half, center + half);
    }
}
