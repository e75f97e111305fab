/*
 * Turns a press or drag into a share of the object's width; the Value setter limits it to 0 to 1,
 * redraws the fill and handle, and only then tells the listeners.
 */
namespace LastSeen.Engine;

/// <summary>A value from 0 to 1 along the object's width, shown by a filled image and a handle.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    public Image? Fill { get; set; }

    public SceneObject? Handle { get; set; }

    /// <summary>False for a bar that only shows its value.</summary>
    public bool Interactable { get; set; } = true;

    public float Value
    {
        get;
        set
        {
            // NaN, which 0 / 0 gives on an object without width, fails the comparison and so
            // becomes 0.
            value = value > 0 ? Math.Min(value, 1) : 0;
            if (field == value)
                return;

            field = value;
            Show();
            ValueChanged?.Invoke(value);
        }
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    bool IDragHandler.WantsDrag(PointerEvent pointer) => Interactable;

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    /// <summary>
    /// The setter skips an unchanged value, so a slider still at its initial 0 is first drawn here.
    /// </summary>
    protected override void OnEnabled() => Show();

    private void Follow(PointerEvent pointer)
    {
        if (Interactable && Object.ScreenToLocal(pointer.Position) is { } point)
            Value = (point.X - Object.Rect.Min.X) / Object.Size.X;
    }

    private void Show()
    {
        Fill?.FillAmount = Value;
        // Both anchors share one point, so the handle moves without stretching.
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
