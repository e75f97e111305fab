/*
 * Turns queued moves, presses and releases into calls on the nearest object, from the one hit up
 * through its parents, that has a running handler. Dispatch reaches HandleMove, HandlePress and
 * HandleRelease through Handle, and runs UpdateHover after the frame's events. A gesture lives in
 * shared fields from press to release, and a drag that starts takes the click, and often the
 * press, away from it.
 */
namespace LastSeen.Engine;

public sealed partial class InputRouter
{
    /// <summary>How far the pointer must travel before a press becomes a drag.</summary>
    private const float DragThreshold = 14;

    private Vector2 pressPosition;
    private SceneObject? pressHit;
    private SceneObject? pressed;
    private SceneObject? clickCandidate;
    private SceneObject? dragged;
    private SceneObject? hovered;

    private void HandlePress()
    {
        // A host can lose a release, as when another window takes the pointer.
        clickCandidate = null;
        // The candidate is already cleared, so an unfinished press or drag ends here without a
        // click.
        HandleRelease();

        PressedThisFrame = true;
        pressPosition = Position;
        pressHit = HitAt(Position);
        pressed = Nearest<IPressHandler>(pressHit);
        clickCandidate = Nearest<IClickHandler>(pressHit);
        Select(Nearest<ISelectHandler>(pressHit));
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    private void HandleMove(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (dragged is null && pressHit is not null && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            // The first drag step covers the whole way from the press: pressed at x 100 and moved
            // to 110, then 116, it is 16, not 6.
            delta = position - pressPosition;
            BeginDrag(new PointerEvent(pressHit, position, delta, pressPosition));
        }

        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer), delta);
    }

    private void BeginDrag(PointerEvent start)
    {
        dragged = Nearest<IDragHandler>(pressHit);
        // A handler that declines passes the drag to its parents. If none accepts, pressHit stays,
        // so the next move beyond the threshold asks again.
        while (dragged is not null && !dragged.Get<IDragHandler>().WantsDrag(start))
            dragged = Nearest<IDragHandler>(dragged.Parent);
        if (dragged is null)
            return;

        clickCandidate = null;
        if (pressed != dragged)
            ReleasePressed();
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragBegin(pointer), start.Delta);
    }

    private void HandleRelease()
    {
        var (click, drag) = (clickCandidate, dragged);
        pressHit = clickCandidate = dragged = null;
        ReleasePressed();
        // A click needs press and release to lead to the same click handler.
        if (click is not null && click == Nearest<IClickHandler>(HitAt(Position)))
            Send<IClickHandler>(click, static (handler, pointer) => handler.OnClick(pointer));
        Send<IDragHandler>(drag, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    private void ReleasePressed()
    {
        var target = pressed;
        pressed = null;
        Send<IPressHandler>(target, static (handler, pointer) => handler.OnRelease(pointer));
    }

    private void UpdateHover()
    {
        // A drag suspends hovering: the hovered object gets its exit, and entry waits until the
        // drag ends.
        var (before, now) = (hovered, dragged is null ? Nearest<IHoverHandler>(HitAt(Position)) : null);
        if (before == now)
            return;

        hovered = now;
        Send<IHoverHandler>(before, static (handler, pointer) => handler.OnExit(pointer));
        Send<IHoverHandler>(now, static (handler, pointer) => handler.OnEnter(pointer));
    }
}
