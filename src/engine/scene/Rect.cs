/*
 * Does rectangle arithmetic on a corner and a size; nothing normalises a negative size, so callers
 * test the result with IsEmpty.
 */
namespace LastSeen.Engine;

/// <summary>An upright rectangle, given by its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    /// <summary>
    /// Negated so that a NaN size counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Size.X > 0 && Size.Y > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Covers(Rect other) =>
        Min.X <= other.Min.X && Min.Y <= other.Min.Y && Max.X >= other.Max.X && Max.Y >= other.Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a negative size: x spans 0–2 and 5–6 yield Min 5, width -3,
    /// hence IsEmpty.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The smallest upright rectangle around this one after the transformation.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Absolute values keep the extents positive under turns and flips: 4 by 2 turned 90
        // degrees becomes 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return new Rect(Vector2.Transform(Centre, matrix) - (across + up) / 2, across + up);
    }
}
