namespace LastSeen.Game;

/// <summary>Hands an object's pointer events to delegates, and keeps the game's double-tap lock.</summary>
public sealed class EventTriggerListener : Component, IClickHandler, IPressHandler, IHoverHandler, ISelectHandler
{
    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;

    public delegate void VoidDelegate(SceneObject go);

    /// <summary>Held from a tap that changes the page until the new page has landed.</summary>
    public static bool ButtonLock
    {
        get => Stage.Single<TapLock>().IsHeld;
        set
        {
            var tapLock = Stage.Single<TapLock>();
            if (value && !tapLock.IsHeld)
                tapLock.TimesTaken++;
            tapLock.IsHeld = value;
        }
    }

    /// <summary>
    /// Releases the lock at the end of a movement that begins now, unless a later tap has taken it for its own.
    /// </summary>
    public static Action LaterRelease()
    {
        var tapLock = Stage.Single<TapLock>();
        var timesTaken = tapLock.TimesTaken;
        return () => tapLock.IsHeld &= tapLock.TimesTaken != timesTaken;
    }

    /// <summary>Takes the lock. False when it is already held: the tap is then to be ignored.</summary>
    public static bool TryLock()
    {
        var wasFree = !ButtonLock;
        ButtonLock = true;
        return wasFree;
    }

    public static EventTriggerListener Get(SceneObject go) =>
        go.TryGet<EventTriggerListener>() ?? go.Add<EventTriggerListener>();

    void IHoverHandler.OnEnter(PointerEvent pointer) => onEnter?.Invoke(Object);

    void IHoverHandler.OnExit(PointerEvent pointer) => onExit?.Invoke(Object);

    void IPressHandler.OnPress(PointerEvent pointer) => onDown?.Invoke(Object);

    void IPressHandler.OnRelease(PointerEvent pointer) => onUp?.Invoke(Object);

    void IClickHandler.OnClick(PointerEvent pointer) => onClick?.Invoke(Object);

    void ISelectHandler.OnSelectedFrame() => onUpdateSelect?.Invoke(Object);

    void ISelectHandler.OnSelect() => onSelect?.Invoke(Object);

    /// <summary>The run's one lock, which every listener shares.</summary>
    private sealed class TapLock
    {
        public bool IsHeld { get; set; }

        public int TimesTaken { get; set; }
    }
}
