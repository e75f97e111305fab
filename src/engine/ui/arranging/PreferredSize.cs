namespace LastSeen.Engine;

/// <summary>
/// The size that an object asks of a row, a column or a fitter, whatever size it has now. 0 asks nothing.
/// </summary>
public sealed class PreferredSize : Component
{
    public float Width { get; set; }

    public float Height { get; set; }

    /// <summary>Leaves the object where it is, out of its parent's row, column or grid.</summary>
    public bool Ignored { get; set; }
}
