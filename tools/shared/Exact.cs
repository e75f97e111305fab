using System.Numerics;

namespace LastSeen.Tools;

/// <summary>
/// The framework's interpolations and transforms round differently on processors with and without a fused
/// multiply-add, which is enough to change a generated file. These round the same way on all of them.
/// </summary>
internal static class Exact
{
    public static double Lerp(double from, double to, double amount) =>
        Math.FusedMultiplyAdd(from, 1 - amount, to * amount);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float amount) =>
        Vector2.FusedMultiplyAdd(from, new Vector2(1 - amount), to * amount);

    public static Vector2 Transform(Vector2 point, Matrix3x2 space) =>
        Vector2.FusedMultiplyAdd(space[1], new Vector2(point.Y), space[0] * point.X) + space.Translation;
}
