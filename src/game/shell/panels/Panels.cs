namespace LastSeen.Game;

/// <summary>The everyday uses of the panel pool.</summary>
public static class Panels
{
    private const float LiftSeconds = 0.5f;

    private static UIManage Pool => UIManage.GetIstance();

    /// <summary>Opens a panel and returns it; null when the identifier is not registered.</summary>
    public static SceneObject? Open(EnumScene id, UIManage.Animetion? transition = null)
    {
        Pool.ShowPanelNew(id, transition);
        return Find(id);
    }

    /// <summary>Opens a panel and returns its view, whose first run is still to come if the panel is new.</summary>
    public static T? Open<T>(EnumScene id, UIManage.Animetion? transition = null)
        where T : class => ViewOf<T>(Open(id, transition));

    /// <summary>Opens a panel and lets one of its elements drop in from above.</summary>
    public static void DropIn(EnumScene id, string element)
    {
        if (Open(id)?.TryFind(element) is { } content)
            AnimeManager.GetInstance().SliderObjectToDown(content);
    }

    /// <summary>The way back: the element rises off the screen, the panel is destroyed, and the rest follows.</summary>
    public static void LiftOut(EnumScene id, string element, Action? then = null)
    {
        if (Find(id)?.TryFind(element) is not { } content)
            return;

        // It may still be dropping in.
        content.StopTweens();
        content.MoveAnchored(new Vector2(0, content.AnchoredPosition.Y + Screen.Height), LiftSeconds).OnComplete(() =>
        {
            Close(id);
            then?.Invoke();
        });
    }

    /// <summary>Destroys the panel, if it is pooled.</summary>
    public static void Close(EnumScene id) => Pool.ClosePanel(id, isDestroy: true);

    /// <summary>Opens the next screen, and then destroys the last.</summary>
    public static void Replace(EnumScene last, EnumScene next)
    {
        Open(next);
        Close(last);
    }

    public static void Hide(EnumScene id) => Pool.ClosePanel(id, isDestroy: false);

    /// <summary>True for a hidden panel too.</summary>
    public static bool IsPooled(EnumScene id) => Pool.PanelPool.ContainsKey(id);

    public static SceneObject? Find(EnumScene id) => Pool.PanelPool.GetValueOrDefault(id);

    public static T? Find<T>(EnumScene id)
        where T : class => ViewOf<T>(Find(id));

    private static T? ViewOf<T>(SceneObject? panel)
        where T : class => panel?.ComponentsInTree<T>().FirstOrDefault();
}
