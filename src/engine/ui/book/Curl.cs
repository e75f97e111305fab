namespace LastSeen.Engine;

/// <summary>
/// A sheet rolled over a cylinder that lies on it, seen from above. Up to the cylinder's axis the sheet is flat; it
/// climbs to the crest, comes over the top and runs back, upside down, the way it came.
/// </summary>
/// <param name="Axis">A point of the line on which the cylinder rests.</param>
/// <param name="Outward">The unit vector across that line, towards the sheet's free edge.</param>
internal readonly record struct Curl(Vector2 Axis, Vector2 Outward, float Radius)
{
    private const float GreatestTilt = 0.6f;
    private const float GreatestRadius = 52;
    private const float LeastRadius = 0.5f;

    /// <summary>How far past the axis, along the sheet, its back begins to show.</summary>
    public float Crest => MathF.PI * Radius / 2;

    /// <summary>The curl of a page bound along its left edge, in coordinates with y down.</summary>
    /// <param name="progress">From 0, flat, to 1, turned over.</param>
    /// <param name="grip">Where the page is held, from -1 at its foot to 1 at its head.</param>
    public static Curl Of(Rect page, float progress, float grip)
    {
        var tilt = -grip * GreatestTilt * (1 - progress);
        var outward = new Vector2(MathF.Cos(tilt), MathF.Sin(tilt));
        var leadingY = tilt > 0 ? page.Max.Y : page.Min.Y;
        var travel = 2 * page.Size.X * progress;
        var radius = Math.Max(LeastRadius, Math.Min(GreatestRadius, Math.Min(travel, 2 * page.Size.X - travel) / 5));
        var axis = new Vector2(page.Max.X, leadingY) - outward * (travel + MathF.PI * radius) / 2;

        // The spine holds the page: the roll stops where it would tear it out.
        var torn = Vector2.Dot(new Vector2(page.Min.X, leadingY) - axis, outward);
        return new Curl(axis + outward * Math.Max(0, torn), outward, radius);
    }

    /// <summary>The point at this distance past the axis.</summary>
    public Vector2 At(float distance) => Axis + Outward * distance;

    /// <summary>The outline, as it is seen, of the part of a sheet that shows its front or its back.</summary>
    /// <param name="edge">The flat sheet's outline, in steps short enough to bend.</param>
    public IEnumerable<Vector2> Visible(IReadOnlyList<Vector2> edge, bool back)
    {
        for (var i = 0; i < edge.Count; i++)
        {
            var (from, to) = (edge[i], edge[(i + 1) % edge.Count]);
            var (fromCrest, toCrest) = (Past(from) - Crest, Past(to) - Crest);
            if (fromCrest > 0 == back)
                yield return Bend(from);
            if (fromCrest > 0 != toCrest > 0)
                yield return Bend(Vector2.Lerp(from, to, fromCrest / (fromCrest - toCrest)));
        }
    }

    private float Past(Vector2 point) => Vector2.Dot(point - Axis, Outward);

    private Vector2 Bend(Vector2 point)
    {
        var along = Past(point);
        if (along <= 0)
            return point;

        var seen = along < 2 * Crest ? Radius * MathF.Sin(along / Radius) : 2 * Crest - along;
        return point + Outward * (seen - along);
    }
}
