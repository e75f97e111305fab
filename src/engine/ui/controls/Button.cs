namespace LastSeen.Engine;

/// <summary>
/// Takes the clicks on its object and descendants. It swells under the pointer and gives way to a press.
/// </summary>
public sealed class Button : Component, IClickHandler, IPressHandler, IHoverHandler
{
    private const float HoverGrowth = 6;
    private const float PressShrink = 10;

    private bool hovered;
    private bool pressed;

    /// <summary>
    /// The listeners run in the order in which they were added; one that fails does not stop the next.
    /// </summary>
    public event Action? Clicked;

    /// <summary>A button that is not interactable still keeps clicks from what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False for a button that must not move, such as a backdrop.</summary>
    public bool Answers { get; set; } = true;

    /// <summary>The image on the button's own object.</summary>
    public Image Image => Object.Get<Image>();

    /// <summary>The factor by which the button is drawn; it never touches the object's own scale.</summary>
    internal float Swell { get; private set; } = 1;

    public void RemoveAllListeners() => Clicked = null;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Stage.Guard(listener);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => pressed = true;

    void IPressHandler.OnRelease(PointerEvent pointer) => pressed = false;

    void IHoverHandler.OnEnter(PointerEvent pointer) => hovered = true;

    void IHoverHandler.OnExit(PointerEvent pointer) => hovered = false;

    protected override void OnDisabled() => (hovered, pressed, Swell) = (false, false, 1);

    protected override void OnLateFrame()
    {
        var change = !Interactable || !Answers ? 0 : pressed ? -PressShrink : hovered ? HoverGrowth : 0;
        var target = change == 0 ? 1 : 1 + change / Math.Max(120, Math.Max(Object.Size.X, Object.Size.Y));
        Swell = Math.Abs(target - Swell) < 0.002f ? target : float.Lerp(Swell, target, 0.45f);
    }
}
