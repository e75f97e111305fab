/*
 * Flattens a canvas's object tree, or a single world graphic, into a list of draw, begin-clip and
 * end-clip items in painting order. AddTree handles an object before its children and passes
 * matrix, alpha and visible area down; AddGraphic appends what has any colour left. An opaque
 * graphic that covers the screen discards the items before it, except the clips still open. Adding
 * only appends, so a new frame starts with Clear.
 */
using System.Runtime.InteropServices;

namespace LastSeen.Engine;

/// <summary>One instruction of a frame: draw a graphic, begin a clip, or end the last clip.</summary>
internal readonly record struct DrawItem(
    Graphic? Graphic, Clip? Clip, Matrix3x2 Matrix, Rect Area, Color Color, Color Tint, bool Grey, long Version);

/// <summary>Everything that can be seen in a frame, flat and in order. Two equal lists give the same picture.</summary>
internal sealed class DrawList
{
    /// <summary>
    /// Slightly smaller than the screen, so that rounding in a transformed rectangle does not stop
    /// a full-screen graphic from counting as a cover.
    /// </summary>
    private static readonly Rect WholeScreen = Screen.Bounds.Grow(-0.01f);

    private readonly List<DrawItem> items = [];
    private readonly List<DrawItem> openClips = [];
    private Canvas? layer;

    /// <summary>
    /// Looks straight into the list's storage, so it must not be kept across a call that adds or
    /// clears.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Clear() => items.Clear();

    public void Add(Canvas canvas)
    {
        layer = canvas;
        AddTree(canvas.Object, canvas.Object.Rect, canvas.Object.ScreenMatrix, 1, Screen.Bounds);
    }

    /// <summary>
    /// Adds an object, hidden or not, in its own coordinates: for a graphic that draws other objects.
    /// </summary>
    public void AddDetached(SceneObject item, float alpha) =>
        AddTree(item, item.Rect, Matrix3x2.Identity, alpha, Screen.Bounds);

    public void Add(WorldGraphic graphic)
    {
        var matrix = graphic.Object.WorldMatrix * Matrix3x2.CreateScale(Screen.PixelsPerWorldUnit);
        if (matrix.GetDeterminant() != 0)
            AddGraphic(graphic, graphic.Object.Rect, matrix, 1);
    }

    private void AddTree(SceneObject item, Rect area, Matrix3x2 matrix, float alpha, Rect visible)
    {
        Clip? clip = null;
        // Runs before any graphic is added, so a group or swell counts wherever it stands among
        // the components. Another enabled canvas ends the walk for its whole subtree.
        foreach (var component in item.Components)
        {
            if (component is AlphaGroup { Enabled: true } group)
                alpha *= group.Alpha;
            else if (component is Button { Swell: not 1 } button)
                matrix = Matrix3x2.CreateScale(button.Swell, area.Centre) * matrix;
            else if (component is Clip { Enabled: true } found)
                clip = found;
            else if (component is Canvas { Enabled: true } && component != layer)
                return;
        }

        if (alpha <= 0 || matrix.GetDeterminant() == 0)
            return;

        var bounds = area.Transform(matrix);
        foreach (var component in item.Components)
        {
            if (component is not Graphic { Enabled: true } graphic)
                continue;
            if (bounds.Grow(graphic.Overhang).Intersect(visible).IsEmpty)
                continue;

            // AddGraphic comes first because items[^1] is this graphic only if it returned true. A
            // rotated graphic is refused, as its bounds reach beyond its shape.
            if (AddGraphic(graphic, area, matrix, alpha) && graphic.IsOpaque && items[^1].Tint.A >= 1
                && matrix.M12 == 0 && bounds.Intersect(visible).Covers(WholeScreen))
            {
                ForgetAllButLast();
            }
        }

        if (clip is not null)
        {
            visible = visible.Intersect(bounds);
            // Returns before the clip is begun, so no end is owed.
            if (visible.IsEmpty)
                return;

            items.Add(new DrawItem { Clip = clip, Matrix = matrix, Area = area, Version = (long)clip.Radius });
            openClips.Add(items[^1]);
        }

        for (var i = 0; i < item.ChildCount; i++)
        {
            if (item.Child(i) is { Active: true } child)
                AddTree(child, child.RectIn(area), child.LocalMatrix(area) * matrix, alpha, visible);
        }

        if (clip is not null)
        {
            // An item with neither graphic nor clip ends the innermost clip.
            items.Add(default);
            openClips.RemoveAt(openClips.Count - 1);
        }
    }

    private bool AddGraphic(Graphic graphic, Rect area, Matrix3x2 matrix, float alpha)
    {
        var material = graphic.MaterialIfAny;
        var tint = (material?.Color ?? Color.White) * Color.White.WithAlpha(alpha);
        if (tint.A <= 0 || !graphic.IsVisible)
            return false;

        var grey = material?.Grey == true;
        items.Add(new DrawItem(graphic, null, matrix, area, graphic.Color, tint, grey, graphic.Version));
        return true;
    }

    private void ForgetAllButLast()
    {
        // With clip P open, [A, P, B, cover] becomes [P, cover], so P's later end still has its
        // beginning.
        var cover = items[^1];
        items.Clear();
        items.AddRange(openClips);
        items.Add(cover);
    }
}
