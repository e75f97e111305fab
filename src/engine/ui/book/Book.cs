namespace LastSeen.Engine;

/// <summary>
/// A book bound on the left, whose pages curl as they are dragged or tapped over. The page that lies flat is an
/// ordinary object; the book lies over it, at the same size, and draws the leaf in the air and those already turned.
/// </summary>
public sealed partial class Book : Graphic, IClickHandler, IDragHandler
{
    private const float TurnSeconds = 0.8f;

    /// <summary>A leaf that is let go before this share of its way falls back.</summary>
    private const float Commitment = 0.12f;

    /// <summary>A tap on this share of the width, next to the spine, turns back.</summary>
    private const float BackZone = 0.25f;

    private Tween? fall;
    private bool isForward;
    private bool isHeld;

    public Book() => CatchesTaps = true;

    /// <summary>A leaf has been sent on its way to the other side.</summary>
    public event Action? Turning;

    /// <summary>Its children are the pages, cover first: images, each with the colour of its back.</summary>
    public SceneObject Pages { get; set; } = null!;

    /// <summary>The page at which the book lies open.</summary>
    public int Page { get; private set => Change(ref field, value); }

    public bool IsTurning => Leaf is not null;

    /// <summary>The page in the air.</summary>
    private int? Leaf { get; set => Change(ref field, value); }

    /// <summary>From 0, flat on the right, to 1, flat on the left.</summary>
    private float Progress { get; set => Change(ref field, Math.Clamp(value, 0, 1)); }

    /// <summary>Where the leaf is held, from -1 at its foot to 1 at its head.</summary>
    private float Grip { get; set => Change(ref field, Math.Clamp(value, -1, 1)); }

    /// <summary>Turns one page by its lower corner, if there is one to turn.</summary>
    public void Turn(bool forward)
    {
        if (!Lift(forward))
            return;

        Grip = -1;
        LetFall(across: true);
    }

    void IClickHandler.OnClick(PointerEvent pointer) =>
        Turn(forward: Page == 0 || ShareOf(pointer.Position).X > BackZone);

    void IDragHandler.OnDragBegin(PointerEvent pointer) => isHeld = Lift(forward: pointer.Delta.X <= 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!isHeld)
            return;

        // The leaf's edge travels twice the page's width.
        var here = ShareOf(pointer.Position);
        Progress = (isForward ? 0 : 1) + (ShareOf(pointer.PressPosition).X - here.X) / 2;
        Grip = here.Y * 2 - 1;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (isHeld)
            LetFall(across: (isForward ? Progress : 1 - Progress) > Commitment);
        isHeld = false;
    }

    protected override void OnCreated() => ShowFlat(Page);

    private bool Lift(bool forward)
    {
        // A quick reader does not have to wait for the last leaf to land.
        if (fall is { IsRunning: true })
            Land();

        var leaf = forward ? Page : Page - 1;
        if (leaf < 0 || leaf + 1 >= Pages.ChildCount)
            return false;

        (Leaf, isForward, Progress) = (leaf, forward, forward ? 0 : 1);
        ShowFlat(leaf + 1);
        return true;
    }

    private void LetFall(bool across)
    {
        if (across)
        {
            Page += isForward ? 1 : -1;
            Turning?.Invoke();
        }

        var goal = Page > Leaf ? 1 : 0;
        var seconds = TurnSeconds * MathF.Sqrt(Math.Abs(goal - Progress));
        fall = Object.Change(() => Progress, value => Progress = value, goal, seconds)
            .WithEase(Ease.InOut).OnComplete(Land);
    }

    private void Land()
    {
        fall?.Stop();
        Leaf = null;
        ShowFlat(Page);
    }

    private void ShowFlat(int page)
    {
        for (var i = 0; i < Pages.ChildCount; i++)
            Pages.Child(i).Active = i == page;
    }

    private Vector2 ShareOf(Vector2 point) => (point - Object.ScreenBounds.Min) / Object.ScreenBounds.Size;
}
