namespace LastSeen.Engine;

/// <summary>
/// Moves its content along one axis inside the content's parent, by drag, inertia, wheel or scroll bar.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 0.95f;
    private const float SlowestGlide = 0.2f;
    private const float WheelPush = 11;
    private const float Spring = 0.25f;

    /// <summary>The share of a drag that the content follows once it has been pulled past an end.</summary>
    private const float Resistance = 0.35f;

    private float dragStep;
    private bool movingBar;

    public SceneObject Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public ScrollBar? Bar { get; set; }

    /// <summary>Takes neither drags nor the wheel. Code can still move the content.</summary>
    public bool Locked { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the content is scrolled from its left or top end.</summary>
    public float Offset
    {
        get => Horizontal
            ? Viewport.Min.X - Content.LocalPosition.X - Content.Rect.Min.X
            : Content.LocalPosition.Y + Content.Rect.Max.Y - Viewport.Max.Y;
        set => Content.AnchoredPosition += (value - Offset) * Direction;
    }

    public float MaxOffset => Math.Max(0, (Content.Size - Viewport.Size)[Axis]);

    /// <summary>The offset's change in a frame while the content glides.</summary>
    public float Speed { get; set; }

    protected Rect Viewport => Content.Parent!.Rect;

    protected int Axis => Horizontal ? 0 : 1;

    /// <summary>The way that the content moves as the offset grows.</summary>
    private Vector2 Direction => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public bool WantsDrag(PointerEvent pointer) =>
        !Locked && Horizontal == Math.Abs(pointer.Delta.X) > Math.Abs(pointer.Delta.Y);

    public virtual void OnDragBegin(PointerEvent pointer) => (IsDragging, Speed) = (true, 0);

    public void OnDrag(PointerEvent pointer)
    {
        var step = Vector2.Dot(pointer.Delta, Direction);
        dragStep += step;
        Offset += Offset < 0 || Offset > MaxOffset ? step * Resistance : step;
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        if (!Locked)
            Turn(pointer.Delta.X - pointer.Delta.Y);
    }

    /// <summary>Answers the wheel; positive notches lead towards the end.</summary>
    protected virtual void Turn(float notches) => Speed += notches * WheelPush;

    protected override void OnCreated()
    {
        Bar?.ValueChanged += FollowBar;
    }

    protected override void OnDisabled() => (IsDragging, Speed) = (false, 0);

    protected override void OnLateFrame()
    {
        if (IsDragging)
            Speed = float.Lerp(Speed, dragStep, 0.5f);
        else
            Glide();

        dragStep = 0;
        MoveBar();
    }

    /// <summary>One frame of movement without the pointer.</summary>
    protected virtual void Glide()
    {
        var offset = Offset;
        var excess = offset - Math.Clamp(offset, 0, MaxOffset);
        if (Speed == 0 && Math.Abs(excess) < 0.01f)
            return;

        Speed = Math.Abs(Speed) < SlowestGlide ? 0 : Speed * (excess == 0 ? Friction : 0.5f);
        Offset = offset + Speed - (Math.Abs(excess) < 1 ? excess : excess * Spring);
    }

    private void FollowBar(float value)
    {
        if (movingBar)
            return;

        Arranger.ArrangeTree(Content);
        Speed = 0;
        Offset = (Horizontal ? value : 1 - value) * MaxOffset;
    }

    private void MoveBar()
    {
        if (Bar is null)
            return;

        var share = MaxOffset > 0 ? Offset / MaxOffset : 0;
        movingBar = true;
        Bar.VisibleShare = Viewport.Size[Axis] / (Viewport.Size[Axis] + MaxOffset);
        Bar.Value = Horizontal ? share : 1 - share;
        movingBar = false;
    }
}
