using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>A component that is drawn in its object's rectangle and may catch the pointer there.</summary>
public abstract class Graphic : Component
{
    private Material? material;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool CatchesTaps { get; set; }

    /// <summary>A material of its own, unless a shared one was set.</summary>
    public Material Material
    {
        get => material ??= new Material();
        set => material = value;
    }

    public float MaterialAlpha
    {
        get => Material.Color.A;
        set => Material.Color = Material.Color.WithAlpha(value);
    }

    /// <summary>
    /// Changes whenever the graphic would look different for a reason other than its place and colour.
    /// </summary>
    internal virtual long Version => Changes;

    internal Material? MaterialIfAny => material;

    /// <summary>Whether the graphic draws anything at all.</summary>
    internal virtual bool IsVisible => Color.A > 0;

    /// <summary>Whether the graphic hides everything behind its rectangle.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>How far the drawing may reach beyond the rectangle.</summary>
    internal virtual float Overhang => 0;

    private protected long Changes { get; set; }

    internal abstract void Draw(Painter painter, SKRect area);

    /// <summary>Sets a property that affects the drawing, and tells whether it changed.</summary>
    private protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        Changes++;
        return true;
    }
}
