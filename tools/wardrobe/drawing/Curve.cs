/*
 * Holds a cubic Bézier curve, the one form to which lines and quadratics are also converted, so
 * that reversing, mapping and splitting need no special cases.
 */
using System.Numerics;

namespace LastSeen.Tools.Wardrobe;

/// <summary>One cubic piece of an outline.</summary>
internal readonly record struct Curve(Vector2 Start, Vector2 StartHandle, Vector2 EndHandle, Vector2 End)
{
    /// <summary>
    /// The cubic's handles lie two thirds of the way from each end to the quadratic's one handle,
    /// which gives exactly the same curve.
    /// </summary>
    public static Curve Quadratic(Vector2 start, Vector2 handle, Vector2 end) =>
        new(start, Exact.Lerp(handle, start, 1 / 3f), Exact.Lerp(handle, end, 1 / 3f), end);

    public static Curve Straight(Vector2 start, Vector2 end) => Quadratic(start, (start + end) / 2, end);

    public Curve Reversed => new(End, EndHandle, StartHandle, Start);

    /// <summary>
    /// Maps the four points only, which is approximate when the map bends; short pieces keep the
    /// error small.
    /// </summary>
    public Curve Map(Func<Vector2, Vector2> map) => new(map(Start), map(StartHandle), map(EndHandle), map(End));

    /// <summary>The same curve in pieces no longer than this.</summary>
    public IEnumerable<Curve> Pieces(float longest)
    {
        // The path through the handles is never shorter than the curve, so this test can split too
        // often but never leaves a piece too long.
        if ((StartHandle - Start).Length() + (EndHandle - StartHandle).Length() + (End - EndHandle).Length() <= longest)
            return [this];

        // De Casteljau's split at the halfway parameter: averaging neighbours three times yields
        // the handles of both halves and the point they share.
        var (first, between, last) = ((Start + StartHandle) / 2, (StartHandle + EndHandle) / 2, (EndHandle + End) / 2);
        var (before, after) = ((first + between) / 2, (between + last) / 2);
        var middle = (before + after) / 2;
        return new Curve(Start, first, before, middle).Pieces(longest)
            .Concat(new Curve(middle, after, last, End).Pieces(longest));
    }
}
