/*
 * Claims the place of the one entry object, finds the containers that panels are put in, and
 * starts MainManager. The first object to be created is remembered in Run, and a later one
 * destroys itself. Each engine notification then goes through Manager, which yields the main
 * manager for the remembered object alone, so a duplicate's notifications end there.
 */
using Sdk;

namespace LastSeen.Game;

/// <summary>
/// The entry object: it starts the platform and hands the engine's notifications to the main manager.
/// </summary>
public sealed partial class GameEntrance : Component
{
    /// <summary>The world units that one unit of a canvas measures on a tablet.</summary>
    public const float DevelopScale = 1 / Screen.PixelsPerWorldUnit;

    public static GameEntrance Instance =>
        Stage.Single<Run>().Entrance ?? throw new InvalidOperationException("The main scene has not been loaded.");

    /// <summary>The panel that start-up ends with.</summary>
    public EnumScene FirstScene { get; set; } = EnumScene.HOMEPAGE;

    public SceneObject? CanvasCommon { get; set; }

    public SceneObject? CanvasTop { get; set; }

    public SceneObject? CanvasDialog { get; set; }

    public SceneObject? CanvasBottom { get; set; }

    public Canvas? common { get; set; }

    public Canvas? top { get; set; }

    public Canvas? dialog { get; set; }

    public Canvas? bottom { get; set; }

    /// <summary>Null for a second entry object, which has no say until it is gone.</summary>
    private MainManager? Manager => Stage.Single<Run>().Entrance == this ? MainManager.Instance : null;

    /// <summary>
    /// Compares only the first three letters, in any case and after trimming: " iPad13,4" passes,
    /// "iPhone14,2" does not.
    /// </summary>
    public static bool IsPad() => Device.Model.Trim().StartsWith("ipa", StringComparison.OrdinalIgnoreCase);

    protected override void OnCreated()
    {
        SdkFuc.Init();
        HalcyraMobileAndroid._GameLogin();
        // The assignment yields whichever object is already there, so a second one sees a stranger
        // and leaves before it touches the canvases or the manager. The claim must precede
        // MainManager's OnCreated, which asks for Instance and would otherwise get the exception.
        if ((Stage.Single<Run>().Entrance ??= this) != this)
        {
            Destroy();
            return;
        }

        ClientFrame.Managers.GlobalManager.Instance.EntrancePath = Object.Name;
        Scenes.Keep(Object);
        // A container that has been assigned beforehand is kept; only an empty property is looked
        // up by its path.
        CanvasCommon ??= SceneObject.FindInScene("Canvas/CanvasCommon/PanelContainer");
        CanvasTop ??= SceneObject.FindInScene("Canvas/CanvasTop/PanelContainer");
        CanvasDialog ??= SceneObject.FindInScene("Canvas/CanvasDialog/PanelContainer");
        CanvasBottom ??= SceneObject.FindInScene("Canvas/CanvasBottom");
        if (IsPad())
            FixCanvasesInWorld();
        MainManager.Instance.OnCreated();
    }

    protected override void OnFirstRun()
    {
        if (Manager is not { } manager)
            return;

        AudioManager.Instance.AudioCreat();
        manager.OnFirstRun();
    }

    protected override void OnEnabled() => Manager?.OnEnabled();

    protected override void OnFixedStep() => Manager?.OnFixedStep();

    protected override void OnFrame() => Manager?.OnFrame();

    protected override void OnLateFrame() => Manager?.OnLateFrame();

    protected override void OnPause(bool paused) => Manager?.OnPause(paused);

    protected override void OnQuit() => Manager?.OnQuit();

    protected override void OnDisabled() => Manager?.OnDisabled();

    protected override void OnDestroyed() => Manager?.OnDestroyed();

    private void FixCanvasesInWorld()
    {
        // OfType passes over a canvas that is null, so not all four need to be assigned.
        foreach (var canvas in new[] { common, top, dialog, bottom }.OfType<Canvas>())
        {
            canvas.WorldSpace = true;
            canvas.Object.Size = Screen.Size;
            // The size above is in pixels; scaled by one over the pixels per world unit, the
            // canvas covers the screen's extent in world units.
            canvas.Object.Scale = new Vector2(DevelopScale);
        }
    }

    /// <summary>Remembers which entry object came first.</summary>
    private sealed class Run
    {
        /// <summary>
        /// Only OnCreated sets this and nothing clears it, so the first object can still pass on
        /// its own OnDisabled and OnDestroyed.
        /// </summary>
        public GameEntrance? Entrance { get; set; }
    }
}
