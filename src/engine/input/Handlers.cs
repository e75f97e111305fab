namespace LastSeen.Engine;

// An event starts at the object under the pointer and goes up to the nearest object with a handler for it.

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Comes wherever the pointer is by then, or when a drag of something else takes the press over.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>A handler that declines a drag, say for its direction, leaves it to those above.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IHoverHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>A press selects the object, until a press elsewhere.</summary>
public interface ISelectHandler
{
    void OnSelect() { }

    void OnSelectedFrame() { }

    void OnDeselect() { }
}

/// <summary>Takes the keyboard while its object is selected.</summary>
public interface ITypingHandler : ISelectHandler
{
    void OnTyped(string text);

    /// <summary>The unfinished text of an input method; empty once it is finished or abandoned.</summary>
    void OnComposing(string text);

    void OnKey(Key key);
}
