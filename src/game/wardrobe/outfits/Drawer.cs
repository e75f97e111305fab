namespace LastSeen.Game;

/// <summary>
/// A drawer at the right edge of the outfit files, with its handle. It is filled afresh at each opening.
/// </summary>
public sealed class Drawer(SceneObject handle, SceneObject body, SceneObject content, Action fill)
{
    private const float SlideSeconds = 0.3f;
    private const float HandleOpen = -140, HandleClosed = 34;
    private const float BodyOpen = -110, BodyClosed = 110;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        Slide(open: true);
        content.AnchoredPosition = Vector2.Zero;
        fill();
    }

    public void Close()
    {
        Slide(open: false);
        content.DestroyChildren();
    }

    private void Slide(bool open)
    {
        IsOpen = open;
        handle.MoveAnchored(new Vector2(open ? HandleOpen : HandleClosed, 0), SlideSeconds);
        body.MoveAnchored(new Vector2(open ? BodyOpen : BodyClosed, 0), SlideSeconds);
    }
}
