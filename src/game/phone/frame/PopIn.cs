namespace LastSeen.Game;

/// <summary>The way in which icons, entries and bubbles appear on the phone.</summary>
public static class PopIn
{
    public const float Delay = 0.2f;

    /// <summary>Shrinks an object to nothing and lets it grow after a wait, unless the owner is hidden first.</summary>
    public static void Start(Component owner, SceneObject item, float delay = Delay)
    {
        item.StopTweens();
        item.Scale = Vector2.Zero;
        owner.StartStep(nameof(PopIn), Grow(item, delay));
    }

    /// <summary>Drops the owner's pop-ins that have not begun to grow.</summary>
    public static void Cancel(Component owner) => owner.StopStep(nameof(PopIn));

    private static IEnumerable<Wait> Grow(SceneObject item, float delay)
    {
        yield return Wait.Seconds(delay);
        AnimeManager.GetInstance().PlayerSendMessage(item);
    }
}
