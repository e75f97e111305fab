namespace LastSeen.Engine;

/// <summary>
/// Takes a host's pointer and keyboard events and, at the start of the next frame, hands them to the scene.
/// </summary>
public sealed partial class InputRouter
{
    private readonly Stage stage;
    private readonly Queue<HostEvent> queue = new();
    private SceneObject? selected;

    internal InputRouter(Stage stage) => this.stage = stage;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Typed,
        Composing,
        Key,
    }

    /// <summary>The object that takes typed text, for which the host turns its input method on.</summary>
    public SceneObject? Typing =>
        selected is { ActiveInScene: true } && selected.TryGet<ITypingHandler>() is not null ? selected : null;

    /// <summary>Whether the pointer rests on a button that would take a click.</summary>
    public bool IsOverButton => hovered?.TryGet<Button>() is { Interactable: true, Answers: true };

    internal Vector2 Position { get; private set; } = new(-Screen.Width);

    internal bool PressedThisFrame { get; private set; }

    internal List<Key> KeysThisFrame { get; } = [];

    public void Move(Vector2 position) => queue.Enqueue(new HostEvent(Kind.Move, position));

    public void Press() => queue.Enqueue(new HostEvent(Kind.Press));

    public void Release() => queue.Enqueue(new HostEvent(Kind.Release));

    public void Wheel(Vector2 notches) => queue.Enqueue(new HostEvent(Kind.Wheel, notches));

    public void Type(string text) => queue.Enqueue(new HostEvent(Kind.Typed, Text: text));

    public void Compose(string text) => queue.Enqueue(new HostEvent(Kind.Composing, Text: text));

    public void PressKey(Key key) => queue.Enqueue(new HostEvent(Kind.Key, Key: key));

    /// <summary>The object that the pointer would hit at a point of the screen.</summary>
    public SceneObject? HitAt(Vector2 position) => HitTest.At(stage.Renderer.Canvases, position);

    public void Select(SceneObject? item)
    {
        if (item == selected)
            return;

        var before = selected;
        selected = item;
        Send<ISelectHandler>(before, static (handler, _) => handler.OnDeselect());
        Send<ISelectHandler>(item, static (handler, _) => handler.OnSelect());
    }

    internal void Dispatch()
    {
        PressedThisFrame = false;
        KeysThisFrame.Clear();
        // One press or release a frame, so that the scene has answered one tap before it meets the next.
        while (queue.TryDequeue(out var next))
        {
            if (Handle(next) || next.Kind is Kind.Press or Kind.Release)
                break;
        }

        UpdateHover();
        Send<ISelectHandler>(selected, static (handler, _) => handler.OnSelectedFrame());
    }

    private static SceneObject? Nearest<T>(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
        {
            foreach (var component in item.Components)
            {
                if (component is T && component.IsRunning)
                    return item;
            }
        }

        return null;
    }

    /// <summary>Handles one event; true when it was a key that tapped a control.</summary>
    private bool Handle(HostEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Move: HandleMove(next.Vector); break;
            case Kind.Press: HandlePress(); break;
            case Kind.Release: HandleRelease(); break;
            case Kind.Wheel:
                var scrolled = Nearest<IWheelHandler>(HitAt(Position));
                Send<IWheelHandler>(scrolled, static (handler, pointer) => handler.OnWheel(pointer), next.Vector);
                break;
            default: return HandleKeyboard(next);
        }

        return false;
    }

    private bool HandleKeyboard(HostEvent next)
    {
        if (next.Kind == Kind.Key && Typing is null)
        {
            KeysThisFrame.Add(next.Key);
            return TapShortcut(next.Key);
        }

        Send<ITypingHandler>(Typing, (handler, _) =>
        {
            if (next.Kind == Kind.Key)
                handler.OnKey(next.Key);
            else if (next.Kind == Kind.Typed)
                handler.OnTyped(next.Text);
            else
                handler.OnComposing(next.Text);
        });
        return false;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> send, Vector2 delta = default)
    {
        if (target is null)
            return;

        var pointer = new PointerEvent(HitAt(Position), Position, delta, pressPosition);
        for (var i = 0; i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is T handler and Component { IsRunning: true })
                    send(handler, pointer);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    private readonly record struct HostEvent(Kind Kind, Vector2 Vector = default, string Text = "", Key Key = default);
}
