namespace LastSeen.Engine;

/// <summary>Sizes and places what rows, columns, grids and fitters govern. It runs at the end of every frame.</summary>
public static class Arranger
{
    /// <summary>Arranges an object and its descendants now, for code that needs the result within the frame.</summary>
    public static void ArrangeTree(SceneObject item)
    {
        Group? group = null;
        foreach (var component in item.Components)
        {
            if (component is SizeFitter { Enabled: true })
                item.Size = SizeOf(item);
            else if (component is Group { Enabled: true } found)
                group = found;
        }

        group?.Arrange();
        for (var i = 0; i < item.ChildCount; i++)
        {
            if (item.Child(i).Active)
                ArrangeTree(item.Child(i));
        }
    }

    /// <summary>The size that an object wants, at the given width if its parent dictates one.</summary>
    public static Vector2 SizeOf(SceneObject item, float? dictatedWidth = null)
    {
        var size = item.Size;
        if (item.TryGet<PreferredSize>() is { } preferred)
        {
            size.X = preferred.Width > 0 ? preferred.Width : size.X;
            size.Y = preferred.Height > 0 ? preferred.Height : size.Y;
        }

        size.X = dictatedWidth ?? size.X;
        if (item.TryGet<SizeFitter>() is not { Enabled: true } fitter)
            return size;

        var fitsWidth = fitter.Width && dictatedWidth is null;
        var content = Vector2.Max(fitter.MinSize, ContentSize(item, fitsWidth ? fitter.MaxWidth : size.X));
        return new Vector2(fitsWidth ? content.X : size.X, fitter.Height ? content.Y : size.Y);
    }

    private static Vector2 ContentSize(SceneObject item, float width) =>
        item.TryGet<Group>()?.Measure(width)
        ?? item.TryGet<Text>()?.SizeAt(width)
        ?? item.TryGet<Image>()?.Picture?.Size
        ?? item.Size;
}
