namespace LastSeen.Engine;

/// <summary>
/// A graphic that the world camera shows, in its units, between the canvases below zero and the others.
/// </summary>
public abstract class WorldGraphic : Graphic
{
    /// <summary>A higher order is drawn in front.</summary>
    public int SortingOrder { get; set; }

    protected override void OnEnabled() => Object.Stage.Renderer.Add(this);

    protected override void OnDisabled() => Object.Stage.Renderer.Remove(this);
}
