namespace LastSeen.Engine;

/// <summary>A scroll position from 0 to 1: from left to right, or from the bottom to the top.</summary>
public sealed class ScrollBar : Component, IPressHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    public bool Vertical { get; set; }

    /// <summary>A child that is stretched over the visible share of the bar.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare { get; set => field = Math.Clamp(value, 0.05f, 1); } = 1;

    private int Axis => Vertical ? 1 : 0;

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnLateFrame()
    {
        if (Handle is null)
            return;

        var (min, max) = (Vector2.Zero, Vector2.One);
        min[Axis] = Value * (1 - VisibleShare);
        max[Axis] = min[Axis] + VisibleShare;
        (Handle.AnchorMin, Handle.AnchorMax) = (min, max);
        Handle.Active = VisibleShare < 1;
    }

    private void Follow(PointerEvent pointer)
    {
        if (VisibleShare < 1 && Object.ScreenToLocal(pointer.Position) is { } point)
            Value = (((point - Object.Rect.Min) / Object.Size)[Axis] - VisibleShare / 2) / (1 - VisibleShare);
    }
}
