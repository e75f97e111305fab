using System.Numerics;

namespace LastSeen.Tools.Wardrobe;

/// <summary>Where a point of the upright drawing goes; side is -1 or 1 for the left or right one of a pair.</summary>
internal delegate Vector2 Bend(Vector2 point, int side);

/// <summary>
/// Everything is drawn upright and symmetrical, then bent by the same rule, so that clothes fit without being drawn
/// to the pose: her weight is on one leg, that hip is out and that shoulder down.
/// </summary>
internal static class Pose
{
    public const float Shoulders = 240;
    public const float Waist = 425;
    public const float Floor = 1190;
    public static readonly Vector2 ShoulderJoint = new(82, 256);

    private const float Hips = 540;
    private const float Thighs = 640;
    private const float HipShift = 15;
    private const float HipSlope = -0.075f;
    private const float ShoulderSlope = 0.045f;
    private const float FreeFootShift = -44;
    private const float SkirtHalfWidth = 70;

    public static Vector2 Upright(Vector2 point, int side) => point;

    /// <summary>A skirt stretches between the two legs.</summary>
    public static Vector2 Body(Vector2 point, int side) =>
        Stand(point, freedom: Ease(point.X, SkirtHalfWidth, -SkirtHalfWidth));

    public static Vector2 Legs(Vector2 point, int side) => Stand(point, freedom: side < 0 ? 1 : 0);

    /// <summary>The loose arm hangs straight from its shoulder.</summary>
    public static Vector2 LooseArm(Vector2 point, int side) => point + new Vector2(0, -ShoulderJoint.X * ShoulderSlope);

    private static Vector2 Stand(Vector2 point, float freedom)
    {
        var (toHips, toFloor) = (Ease(point.Y, Shoulders, Hips), Ease(point.Y, Hips, Floor));
        var downLeg = MathF.Max(0, (point.Y - Thighs) / (Floor - Thighs));
        var shift = HipShift * (toHips - toFloor) + FreeFootShift * downLeg * downLeg * freedom;
        var slope = (ShoulderSlope + (HipSlope - ShoulderSlope) * toHips) * (1 - toFloor);
        return point + new Vector2(shift, slope * point.X);
    }

    private static float Ease(float value, float from, float to)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
