namespace LastSeen.Game;

/// <summary>
/// Finds two layers of the scene, and keeps the pointer's comings and goings from the objects above it.
/// </summary>
public sealed class UiChange : Component, IHoverHandler
{
    public bool isExit { get; set; } = true;

    public SceneObject? FirstLayer { get; private set; }

    public SceneObject? SecondLayer { get; private set; }

    void IHoverHandler.OnEnter(PointerEvent pointer) { }

    void IHoverHandler.OnExit(PointerEvent pointer) { }

    protected override void OnFirstRun() =>
        (FirstLayer, SecondLayer) = (SceneObject.FindInScene("lay_1"), SceneObject.FindInScene("lay_2"));
}
