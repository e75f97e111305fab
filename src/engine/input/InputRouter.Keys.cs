namespace LastSeen.Engine;

public sealed partial class InputRouter
{
    /// <summary>Where a control is tried, as fractions of its rectangle: its middle first.</summary>
    private static readonly Vector2[] TryPoints =
    [
        new(0.5f, 0.5f),
        .. from y in new[] { 0.5f, 0.3f, 0.7f, 0.1f, 0.9f }
        from x in new[] { 0.5f, 0.3f, 0.7f, 0.1f, 0.9f }
        select new Vector2(x, y),
    ];

    /// <summary>Taps the foremost reachable control that stands for this key. False when there is none.</summary>
    private bool TapShortcut(Key key)
    {
        var shortcuts = stage.Root.ComponentsInTree<KeyShortcut>()
            .Where(shortcut => shortcut.Answers(key))
            .Reverse();
        foreach (var shortcut in shortcuts)
        {
            if (PointReaching(shortcut.Target) is { } point)
            {
                TapAt(point);
                return true;
            }
        }

        return false;
    }

    /// <summary>A point at which a tap would land on the control itself, not on something over it or inside it.</summary>
    private Vector2? PointReaching(SceneObject control)
    {
        var area = control.ScreenBounds.Intersect(Screen.Bounds);
        var taker = Nearest<IClickHandler>(control);
        if (!control.ActiveInScene || area.IsEmpty || taker is null)
            return null;

        foreach (var fraction in TryPoints)
        {
            var point = area.Min + area.Size * fraction;
            if (HitAt(point) is { } hit && hit.IsWithin(control) && Nearest<IClickHandler>(hit) == taker)
                return point;
        }

        return null;
    }

    /// <summary>A press and a release at a point, with the pointer back where it was afterwards.</summary>
    private void TapAt(Vector2 point)
    {
        var pointer = Position;
        Position = point;
        HandlePress();
        HandleRelease();
        Position = pointer;
    }
}
