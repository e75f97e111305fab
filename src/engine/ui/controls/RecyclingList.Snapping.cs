namespace LastSeen.Engine;

public sealed partial class RecyclingList
{
    /// <summary>The share of the remaining way that a snap covers in a frame.</summary>
    private const float SnapPull = 0.2f;

    /// <summary>Raised when the pointer lets go, in time to choose the <see cref="SnapTarget"/>.</summary>
    public event Action? DragEnded;

    /// <summary>Comes to rest only with an item's start at the viewport's, and never glides.</summary>
    public bool Snaps { get; set; }

    /// <summary>The item to come to rest on, held within the list. Null stands for the nearest one.</summary>
    public int? SnapTarget
    {
        get;
        set => field = value is { } index && Count > 0 ? Math.Clamp(index, 0, Count - 1) : null;
    }

    /// <summary>The item whose start is nearest to the viewport's.</summary>
    public int NearestIndex => first < Count - 1 && Offset - firstStart > sizes[first] / 2 ? first + 1 : first;

    /// <summary>The content's movement in units a second, to the right or upwards.</summary>
    public float Velocity => Speed * Clock.FramesPerSecond * (Horizontal ? -1 : 1);

    public override void OnDragBegin(PointerEvent pointer)
    {
        base.OnDragBegin(pointer);
        SnapTarget = null;
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        DragEnded?.Invoke();
    }

    protected override void Turn(float notches)
    {
        if (Snaps)
            SnapTarget = NearestIndex + Math.Sign(notches);
        else
            base.Turn(notches);
    }

    protected override void Glide()
    {
        if (!Snaps || Count == 0)
        {
            base.Glide();
            return;
        }

        Speed = 0;
        var target = Math.Min(StartOf(Math.Min(SnapTarget ?? NearestIndex, Count - 1)), MaxOffset);
        Offset = Math.Abs(target - Offset) < 1 ? target : float.Lerp(Offset, target, SnapPull);
    }
}
