namespace LastSeen.Game;

/// <summary>
/// Dims the screen around one control, follows it, and keeps taps from everything else. While the control is not on the
/// screen the overlay shows nothing and lets no tap through.
/// </summary>
public sealed class Spotlight : Component
{
    private const float AppearSeconds = 0.25f;
    private const float CardGap = 44;
    private const float HandRoom = 110;
    private const float ScreenMargin = 40;
    private const float TailReach = 250;
    private const float NudgeSeconds = 0.45f;
    private const int Nudges = 8;

    /// <summary>
    /// Longer than any wait for a control in the game's own flow, such as Z's lines before the first reply. An overlay
    /// whose control is still not there by then has been left behind, and hides nothing but its own catchers.
    /// </summary>
    private const float StrandedSeconds = 20;

    /// <summary>Where the finger rests, clear of the label: from the control's middle, in shares of its size.</summary>
    private static readonly Vector2 TouchPoint = new(0.25f, -0.25f);
    private static readonly Vector2 Nudge = new(10, -20);

    /// <summary>Ways to the control; the first that leads to one counts. None dims the whole screen.</summary>
    public string[] targets = [];

    /// <summary>Ways to panels that have the player's attention: the control is not lit until they have gone.</summary>
    public string[] after = [];

    /// <summary>The side of the control on which the card lies; by itself it takes the roomier one.</summary>
    public CardSide side;

    /// <summary>Stays above later panels: a step's overlay is often loaded before the panel that it explains.</summary>
    public bool onTop;

    /// <summary>Takes the control's rectangle. The shade and the tap catchers hang on its edges.</summary>
    public SceneObject hole = null!;
    public AlphaGroup visuals = null!;
    public SceneObject frame = null!;
    public SceneObject card = null!;
    public SceneObject tail = null!;
    public SceneObject hand = null!;

    private bool shown;
    private float secondsWithoutTarget;
    private ScrollView? lockedList;

    /// <summary>Where the card lies, seen from the control.</summary>
    public enum CardSide
    {
        Auto,
        Above,
        Below,
    }

    /// <summary>It has waited so long for its control that it no longer stands in the way.</summary>
    public bool IsStranded => secondsWithoutTarget >= StrandedSeconds;

    /// <summary>The control that is lit now.</summary>
    public SceneObject? Target { get; private set; }

    protected override void OnLateFrame()
    {
        if (onTop && Object.Parent?.Children[^1] != Object)
            Object.MoveToFront();

        Target = FirstOnScreen(after) is null ? FirstOnScreen(targets) : null;
        secondsWithoutTarget = Target is null && targets.Length > 0 ? secondsWithoutTarget + Clock.FrameTime : 0;
        // The player may have gone where the control cannot come, say to another search result: let them find it.
        hole.Active = !IsStranded;
        LockListAround(Target);
        var area = Target is null ? new Rect(Screen.Bounds.Min, Vector2.Zero) : ControlPath.VisibleArea(Target);
        (hole.WorldPosition, hole.Size) = (area.Centre, area.Size);
        (frame.WorldPosition, frame.Size) = (area.Centre, area.Size);
        Show(Target is not null || targets.Length == 0);
        if (Target is null)
            PlaceCardAlone();
        else
            PlaceCardBeside(area);
    }

    protected override void OnDisabled() => LockListAround(null);

    /// <summary>A control that was scrolled out of view could not be brought back through the overlay.</summary>
    private void LockListAround(SceneObject? control)
    {
        lockedList?.Locked = false;
        lockedList = null;
        for (var above = control?.Parent; above is not null && lockedList is null; above = above.Parent)
            lockedList = above.TryGet<ScrollView>();
        lockedList?.Locked = true;
    }

    private SceneObject? FirstOnScreen(string[] paths) =>
        paths.Select(path => ControlPath.Find(path, ignored: Object))
            .FirstOrDefault(found => found is not null);

    private void Show(bool show)
    {
        if (show == shown)
            return;

        shown = show;
        visuals.Object.StopTweens();
        visuals.Alpha = 0;
        if (!show)
            return;

        visuals.FadeTo(1, AppearSeconds);
        var finger = hand.Child(0);
        Tween.Run(visuals.Object, NudgeSeconds, t => finger.AnchoredPosition = Nudge * t)
            .WithEase(Ease.InOut).Loop(Nudges, yoyo: true);
    }

    private void PlaceCardAlone()
    {
        card.WorldPosition = Vector2.Zero;
        tail.Active = hand.Child(0).Active = false;
    }

    private void PlaceCardBeside(Rect area)
    {
        var bounds = Screen.Bounds.Grow(-ScreenMargin);
        var above = side == CardSide.Auto ? area.Centre.Y < 0 : side == CardSide.Above;

        // The hand reaches in from the lower right, unless the screen ends there.
        var fromAbove = area.Min.Y - HandRoom / 2 < Screen.Bounds.Min.Y;
        var mirror = new Vector2(area.Max.X > bounds.Max.X - HandRoom ? -1 : 1, fromAbove ? -1 : 1);
        hand.Scale = mirror;
        hand.WorldPosition = area.Centre + mirror * area.Size * TouchPoint;

        var gap = CardGap + (hand.Active && above == fromAbove ? HandRoom : 0) + card.Size.Y / 2;
        var wanted = above ? area.Max.Y + gap : area.Min.Y - gap;
        var y = Math.Clamp(wanted, bounds.Min.Y + card.Size.Y / 2, bounds.Max.Y - card.Size.Y / 2);
        card.WorldPosition = new Vector2(0, y);

        tail.Active = hand.Child(0).Active = true;
        var edge = above ? card.Rect.Min.Y : card.Rect.Max.Y;
        tail.LocalPosition = new Vector2(Math.Clamp(area.Centre.X, -TailReach, TailReach), edge);
    }
}
