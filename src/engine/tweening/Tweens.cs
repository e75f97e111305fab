/*
 * Builds tweens from a way to read a value, a way to write it, a target and a length. Most methods
 * pass these to the private generic Change, which gives Tween.Run a callback that blends by the
 * progress t. RotateTo and Shake call Tween.Run themselves, since one must choose its start angle
 * and the other adds differences instead of setting a value. A tween of a graphic or a group runs
 * on the object that carries it, and StopTweens finds tweens by that owner.
 */
namespace LastSeen.Engine;

/// <summary>The tweens that objects and graphics offer. Each starts from the value at its first frame.</summary>
public static class Tweens
{
    public static Tween MoveAnchored(this SceneObject item, Vector2 to, float seconds) =>
        Change(item, () => item.AnchoredPosition, value => item.AnchoredPosition = value, to, seconds, Vector2.Lerp);

    public static Tween MoveLocal(this SceneObject item, Vector2 to, float seconds) =>
        Change(item, () => item.LocalPosition, value => item.LocalPosition = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// Takes Y afresh at each step, so a tween of Y can run on the same object at the same time.
    /// </summary>
    public static Tween MoveLocalX(this SceneObject item, float to, float seconds) =>
        item.Change(
            () => item.LocalPosition.X, x => item.LocalPosition = item.LocalPosition with { X = x }, to, seconds);

    public static Tween MoveLocalY(this SceneObject item, float to, float seconds) =>
        item.Change(
            () => item.LocalPosition.Y, y => item.LocalPosition = item.LocalPosition with { Y = y }, to, seconds);

    public static Tween MoveDepth(this SceneObject item, float to, float seconds) =>
        item.Change(() => item.Depth, value => item.Depth = value, to, seconds);

    public static Tween ScaleTo(this SceneObject item, float to, float seconds) =>
        Change(item, () => item.Scale, value => item.Scale = value, new Vector2(to), seconds, Vector2.Lerp);

    /// <summary>Turns by the shortest way, or through the whole difference of the angles.</summary>
    public static Tween RotateTo(this SceneObject item, float degrees, float seconds, bool wholeWay = false)
    {
        // The remainder lies between -180 and 180, so the start is the present angle moved by
        // whole turns to within half a turn of the target. From 350 to 10 it is -20, and the tween
        // runs from -10 to 10; the whole way would run from 350 down to 10. The angle is read at
        // the call, not in the first callback.
        var from = wholeWay ? item.Rotation : degrees + (float)Math.IEEERemainder(item.Rotation - degrees, 360);
        return Tween.Run(item, seconds, t => item.Rotation = float.Lerp(from, degrees, t));
    }

    public static Tween ColorTo(this Graphic graphic, Color to, float seconds) =>
        Change(graphic.Object, () => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp);

    /// <summary>
    /// Writes the alpha alone and takes the other channels as they are at that step, whereas
    /// ColorTo writes the alpha as well.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.Object.Change(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), alpha, seconds);

    public static Tween FadeTo(this AlphaGroup group, float alpha, float seconds) =>
        group.Object.Change(() => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>Fades the graphic's material, and with it every other user of that material.</summary>
    public static Tween FadeMaterial(this Graphic graphic, float alpha, float seconds) =>
        graphic.Object.Change(() => graphic.MaterialAlpha, value => graphic.MaterialAlpha = value, alpha, seconds);

    public static Tween ColorMaterial(this Graphic graphic, Color to, float seconds) =>
        Change(graphic.Object, () => graphic.Material.Color, c => graphic.Material.Color = c, to, seconds, Color.Lerp);

    /// <summary>
    /// Jitters around the present position, <paramref name="vibrato"/> times a second, and dies away.
    /// </summary>
    public static Tween ShakePosition(this SceneObject item, float seconds, float strength, int vibrato = 10) =>
        Shake(item, seconds, strength, vibrato, nudge => item.AnchoredPosition += nudge);

    /// <summary>
    /// Uses the X part of each nudge, so the strength is the greatest swing in degrees to either
    /// side.
    /// </summary>
    public static Tween ShakeRotation(this SceneObject item, float seconds, float strength, int vibrato = 10) =>
        Shake(item, seconds, strength, vibrato, nudge => item.Rotation += nudge.X);

    /// <summary>Tweens any number for as long as the object exists.</summary>
    public static Tween Change(
        this SceneObject owner, Func<float> read, Action<float> write, float to, float seconds) =>
        Change(owner, read, write, to, seconds, float.Lerp);

    /// <summary>
    /// Matches the owner exactly, so tweens of the object's children run on.
    /// </summary>
    public static void StopTweens(this SceneObject item) => item.Stage.Tweens.StopAllOf(item);

    private static Tween Change<T>(
        SceneObject owner, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend)
        where T : struct
    {
        // Null means not yet read. The first callback reads the start and later ones keep it, so a
        // tween begins from whatever earlier tweens have left by then.
        T? from = null;
        return Tween.Run(owner, seconds, t => write(blend(from ??= read(), to, t)));
    }

    // Applied as differences, so that a shake adds to whatever else moves the object and leaves no trace.
    private static Tween Shake(SceneObject item, float seconds, float strength, int vibrato, Action<Vector2> nudge)
    {
        // Half a second at 10 a second gives 5 swings between 6 stops. With fewer than 2 there
        // would be no stop between the two ends, and so no movement.
        var swings = Math.Max(2, (int)(seconds * vibrato));
        // The first and last stops stay zero, so the shake begins and ends at rest.
        var stops = new Vector2[swings + 1];
        var angle = 0f;
        for (var i = 1; i < swings; i++)
        {
            // Turns by 135 to 225 degrees, which puts each stop roughly opposite the one before.
            angle += MathF.PI * (0.75f + Stage.Random.NextSingle() / 2);
            // With 5 swings the four inner stops have 1, 0.8, 0.6 and 0.4 of the strength.
            stops[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * strength * (1 - (i - 1f) / swings);
        }

        var applied = Vector2.Zero;
        return Tween.Run(item, seconds, t =>
        {
            // At t = 1 the product equals the number of swings, and the stop after it would lie
            // past the array. The cap makes that the end of the last swing.
            var swing = Math.Min((int)(t * swings), swings - 1);
            var offset = Vector2.Lerp(stops[swing], stops[swing + 1], t * swings - swing);
            // The nudges so far add up to the present offset, which is zero at t = 1.
            nudge(offset - applied);
            applied = offset;
        }).WithEase(Ease.Linear);
    }
}
