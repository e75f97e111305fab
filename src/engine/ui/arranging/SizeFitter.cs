namespace LastSeen.Engine;

/// <summary>Sizes the object to its content: its row, column or grid, its text or its picture.</summary>
public sealed class SizeFitter : Component
{
    public bool Width { get; set; }

    public bool Height { get; set; }

    /// <summary>A text wraps instead of growing wider than this.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    public Vector2 MinSize { get; set; }
}
