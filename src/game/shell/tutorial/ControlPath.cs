namespace LastSeen.Game;

/// <summary>
/// Finds a control on the screen by names with "/" between them, each at any depth below the one before. A name that
/// ends in "*" matches by its beginning, as the numbered copies of a layout need: "MainPanel*/ShopButton".
/// </summary>
internal static class ControlPath
{
    /// <summary>The first match of which something can be seen.</summary>
    public static SceneObject? Find(string path, SceneObject ignored) =>
        Find(Stage.Current.Root, path.Split('/'), ignored);

    /// <summary>What the screen's edges and the lists around the control leave of it.</summary>
    public static Rect VisibleArea(SceneObject control)
    {
        var area = control.ScreenBounds.Intersect(Screen.Bounds);
        for (var above = control.Parent; above is not null; above = above.Parent)
        {
            if (above.TryGet<Clip>() is { Enabled: true })
                area = area.Intersect(above.ScreenBounds);
        }

        return area;
    }

    private static SceneObject? Find(SceneObject within, ReadOnlySpan<string> names, SceneObject ignored)
    {
        if (names.IsEmpty)
            return VisibleArea(within).IsEmpty ? null : within;

        for (var i = 0; i < within.ChildCount; i++)
        {
            var child = within.Child(i);
            if (!child.Active || child == ignored)
                continue;

            var found = Matches(child.Name, names[0]) ? Find(child, names[1..], ignored) : null;
            if ((found ?? Find(child, names, ignored)) is { } control)
                return control;
        }

        return null;
    }

    private static bool Matches(string name, string pattern) =>
        pattern.EndsWith('*') ? name.AsSpan().StartsWith(pattern.AsSpan(..^1)) : name == pattern;
}
