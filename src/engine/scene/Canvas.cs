namespace LastSeen.Engine;

/// <summary>
/// A layer of the screen. Only graphics below a canvas are drawn and tapped. A canvas inside another takes its part of
/// the tree to its own place in the order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Layers are drawn in rising order; those below zero lie under the world camera's picture.</summary>
    public int Order { get; set; }

    /// <summary>Whether the canvas is measured in the world camera's units instead of pixels.</summary>
    public bool WorldSpace { get; set; }

    protected override void OnEnabled() => Object.Stage.Renderer.Add(this);

    protected override void OnDisabled() => Object.Stage.Renderer.Remove(this);
}
