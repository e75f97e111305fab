/*
 * Searches the canvases from last to first and each tree depth-first, children before their
 * parent, so the first hit is the foremost. The point is carried down in each object's own
 * coordinates.
 */
namespace LastSeen.Engine;

/// <summary>Finds the foremost graphic that catches the pointer at a point of the screen.</summary>
internal static class HitTest
{
    public static SceneObject? At(List<Canvas> canvases, Vector2 point)
    {
        if (!Screen.Bounds.Contains(point))
            return null;

        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Object;
            if (root.ScreenToLocal(point) is { } local && In(root, root.Rect, local) is { } hit)
                return hit;
        }

        return null;
    }

    private static SceneObject? In(SceneObject item, Rect area, Vector2 point)
    {
        var inside = area.Contains(point);
        var catches = false;
        // An alpha group that refuses taps rules out the whole subtree, a clip only when the point
        // is outside it. Without a clip, children beyond their parent's rectangle can still be
        // hit.
        foreach (var component in item.Components)
        {
            if (component is AlphaGroup { Enabled: true, CatchesTaps: false })
                return null;
            if (!inside && component is Clip { Enabled: true })
                return null;

            catches |= component is Graphic { Enabled: true, CatchesTaps: true };
        }

        // A child with its own enabled canvas is reachable only through the list given to At.
        for (var i = item.ChildCount - 1; i >= 0; i--)
        {
            if (item.Child(i) is { Active: true } child
                && child.TryGet<Canvas>() is not { Enabled: true }
                && Matrix3x2.Invert(child.LocalMatrix(area), out var toChild)
                && In(child, child.RectIn(area), Vector2.Transform(point, toChild)) is { } hit)
            {
                return hit;
            }
        }

        return inside && catches ? item : null;
    }
}
