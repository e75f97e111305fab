namespace LastSeen.Engine;

/// <summary>A component that places the shown children of its object.</summary>
public abstract class Group : Component
{
    public Insets Padding { get; set; }

    public Align Align { get; set; } = Align.Centre;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Top;

    /// <summary>Where spare room goes: the share of it that lies left of the content and above it.</summary>
    private protected Vector2 Alignment => new((int)Align / 2f, (int)VerticalAlign / 2f);

    /// <summary>The size of the content with the padding, when the object is this wide.</summary>
    internal abstract Vector2 Measure(float width);

    internal abstract void Arrange();

    private protected static bool TakesPart(SceneObject child) =>
        child.Active && child.TryGet<PreferredSize>() is not { Ignored: true };

    /// <summary>Puts a child's upper left corner this far right and down from the padding's.</summary>
    private protected void Place(SceneObject child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SizeOffset = size;
        child.AnchoredPosition = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y)
            + size * child.Pivot;
    }
}
