namespace LastSeen.Game;

/// <summary>The movements that panels and widgets share. A slide that lands releases the double-tap lock.</summary>
public sealed partial class AnimeManager : Component
{
    private const float Seconds = 0.5f;
    private const float SwingSeconds = 0.3f;
    private const float ShakeSeconds = 0.4f;
    private const float ShakeDegrees = 10;
    private const float BubbleSeconds = 0.2f;
    private const float SidePanelX = 375;

    private SceneObject? pageContainer;

    public static AnimeManager? Instance => Stage.Live<AnimeManager>();

    /// <summary>The phone's page container, which the phone's back slide moves.</summary>
    public static SceneObject? NeedControlPanel => GetInstance().pageContainer is { Exists: true } held ? held : null;

    /// <summary>The panel that <see cref="CloseCallBack"/> closes.</summary>
    public SceneObject? NeedClosePanel { get; set; }

    /// <param name="go">The phone's page container; it is taken when none is held.</param>
    public static AnimeManager GetInstance(SceneObject? go = null)
    {
        var service = Stage.Latest<AnimeManager>() ?? new SceneObject(nameof(AnimeManager)).Add<AnimeManager>();
        if (go is not null && service.pageContainer is not { Exists: true })
            service.pageContainer = go;
        return service;
    }

    /// <summary>Brings a panel in from the right.</summary>
    public void SliderPanelToLeft(SceneObject go) => SlideIn(go, new Vector2(Screen.Width, 0));

    /// <summary>Drops a panel in from above.</summary>
    public void SliderObjectToDown(SceneObject go) => SlideIn(go, new Vector2(0, Screen.Height));

    /// <summary>Moves the phone's pages on by one.</summary>
    public void SliderPanelToLeftNew(SceneObject go)
    {
        LogPosition(go);
        Slide(go, Beside(go, -1));
    }

    /// <summary>Moves a panel out to the left, and leaves it open.</summary>
    public void SliderPanelToLeftNew_1(SceneObject go)
    {
        NeedClosePanel = go;
        Slide(go, Beside(go, -1));
    }

    /// <summary>Moves a panel out to the right, and closes it.</summary>
    public void SliderPanelToRight(SceneObject go) => SlideOut(go, leaving: go);

    /// <summary>Moves the phone's pages back by one, and closes the page that has left.</summary>
    public void SliderPanelToRightNew(SceneObject go)
    {
        var pages = NeedControlPanel ?? go;
        LogPosition(pages);
        SlideOut(pages, leaving: go);
    }

    /// <summary>Raises a panel by the height of the screen.</summary>
    public void SliderPanelToUp(SceneObject go)
    {
        NeedClosePanel = go;
        Slide(go, new Vector2(0, go.AnchoredPosition.Y + Screen.Height));
    }

    public void SliderPanelToCenter(SceneObject go) => Slide(go, Vector2.Zero, SwingSeconds);

    public void RotateToCenter(SceneObject go) =>
        go.RotateTo(0, SwingSeconds).OnComplete(() => go.ShakeRotation(ShakeSeconds, ShakeDegrees));

    /// <summary>Takes the story screen's side panel out.</summary>
    public void SliderPanelToLeftPlot(SceneObject go) => go.MoveAnchored(new Vector2(-SidePanelX, 0), Seconds);

    /// <summary>Brings the story screen's side panel in.</summary>
    public void SliderPanelToRightPlot(SceneObject go)
    {
        go.Scale = Vector2.One;
        go.LocalPosition = new Vector2(-Screen.Width, 0);
        Log.Info($"kuan{Screen.Width}");
        go.MoveAnchored(new Vector2(SidePanelX, 0), Seconds);
    }

    public void SmallToBig(SceneObject go)
    {
        go.Scale = Vector2.Zero;
        go.LocalPosition = Vector2.Zero;
        SmallToBig_2(go);
    }

    public void SmallToBig_2(SceneObject go) => go.ScaleTo(1, Seconds);

    public void BigToSmall(SceneObject go) => go.ScaleTo(0, Seconds);

    public void PlayerSendMessage(SceneObject go) => go.ScaleTo(1, BubbleSeconds);

    public void CloseCallBack()
    {
        Panels.Close(UIManage.GetIstance().PanelPool.LastOrDefault(entry => entry.Value == NeedClosePanel).Key);
        UnlockButton();
    }

    public void UnlockButton() => EventTriggerListener.ButtonLock = false;

    private static Vector2 Beside(SceneObject item, int screens) =>
        new(item.AnchoredPosition.X + screens * Screen.Width, 0);

    private static void LogPosition(SceneObject item)
    {
        Log.Info($"{item.AnchoredPosition.X}");
        Log.Info($"{item.AnchoredPosition.Y}");
    }

    private static void SlideIn(SceneObject item, Vector2 from)
    {
        item.Scale = Vector2.One;
        item.LocalPosition = from;
        Slide(item, Vector2.Zero);
    }

    // A panel that is destroyed on its way never lands, and must not take the lock with it.
    private static void Slide(SceneObject item, Vector2 to, float seconds = Seconds)
    {
        var release = EventTriggerListener.LaterRelease();
        item.MoveAnchored(to, seconds).OnComplete(release).OnInterrupted(release);
    }

    private void SlideOut(SceneObject moved, SceneObject leaving)
    {
        NeedClosePanel = leaving;
        var release = EventTriggerListener.LaterRelease();
        moved.MoveAnchored(Beside(moved, 1), Seconds).OnInterrupted(release).OnComplete(() =>
        {
            // Another slide may have begun since and recorded its own panel.
            NeedClosePanel = leaving;
            CloseCallBack();
        });
    }
}
