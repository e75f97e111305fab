namespace LastSeen.Game;

/// <summary>Small operations on the elements of a layout.</summary>
public static class Uiutility
{
    private const float GreyedAlpha = 0.99f;

    /// <summary>
    /// The component on the child of this name or path, else the first such below each child in turn.
    /// </summary>
    public static T? FindChild<T>(SceneObject parent, string childName)
        where T : class => parent.TryChild(childName) is { } child
        ? child.TryGet<T>()
        : parent.Children.Select(item => FindChild<T>(item, childName)).FirstOrDefault(found => found is not null);

    /// <summary>Takes an image out of the way of taps, or puts it back.</summary>
    public static void SetGray(SceneObject item, bool isGrey)
    {
        var image = item.Get<Image>();
        image.Color = Color.White.WithAlpha(isGrey ? GreyedAlpha : 1);
        image.CatchesTaps = !isGrey;
    }
}
