/*
 * Stands in for a game around the frame: a component on the canvas that passes each frame and
 * pause on to MainManager. Start creates the player, adds this component and registers the
 * layouts, in that order, because the canvas must exist first. Tests then reach the copies through
 * Layer and Shown.
 */
using ClientFrame.Managers;

namespace LastSeen.Tests;

/// <summary>Runs the frame without a game, with the shipped dialog layouts and three plain ones registered.</summary>
public sealed class FrameHost : Component
{
    /// <summary>
    /// Tests rely on 99 having no layout, so never register it.
    /// </summary>
    public const byte First = 1, Second = 2, Third = 3, Unregistered = 99;

    private const byte Dialog = 21, FlyText = 22;

    /// <summary>
    /// Looked up on the current stage at each use, so it needs a started player and follows a new
    /// one.
    /// </summary>
    public static SceneObject Layer => Stage.Current.Root.Find("Canvas");

    /// <summary>The instance names of the copies that are on the screen.</summary>
    public static string[] Shown => [.. Layer.Children.Where(copy => copy.Active).Select(copy => copy.Name)];

    public static Player Start(Setup? setup = null)
    {
        // A has an unusual position, size and scale so that a test can see them reset on loading.
        var player = new Player((setup ?? Setup.Bare)
            .With("A.xml", """<Object Name="A" Position="5,5" Size="10,10" Scale="2" />""")
            .With("B.xml", """<Object Name="B" />""")
            .With("C.xml", """<Object Name="C" />"""));
        Layer.Add<FrameHost>();
        UIManage.Instance.AddData(First, "A", Layer);
        UIManage.Instance.AddData(Second, "B", Layer);
        UIManage.Instance.AddData(Third, "C", Layer);
        UIManage.Instance.AddData(Dialog, "Panel/DialogBoxPanel", Layer);
        UIManage.Instance.AddData(FlyText, "Panel/FlyTextPanel", Layer);
        (DialogBoxManager.Instance.DialogId, DialogBoxManager.Instance.FlyTextId) = (Dialog, FlyText);
        return player;
    }

    protected override void OnFrame() => MainManager.Instance.OnFrame();

    protected override void OnPause(bool paused) => MainManager.Instance.OnPause(paused);
}
