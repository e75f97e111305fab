namespace LastSeen.Game;

/// <summary>
/// The older bootstrap, which opens its panels by name. The main scene has a <see cref="GameEntrance"/>.
/// </summary>
public sealed class GameManager : Component
{
    public static GameManager? Instance => Stage.Live<GameManager>();

    protected override void OnFirstRun()
    {
        var common = SceneObject.FindInScene("CanvasCommon/PanelContainer");
        var top = SceneObject.FindInScene("CanvasTop/PanelContainer");
        var pool = Object.Add<UIManage>();
        var transitions = Object.Add<AnimeManager>();
        Object.Add<EventTriggerListener>();
        pool.Init(common, top);
        transitions.Init(common, top);
        transitions.StartFade(true);
        StartStep(pool.ShowPanel("LoadingPanel", null, UIManage.CommonLayer, true, null, OpenHomeScreen));

        static void OpenHomeScreen() => LoadingPanel.Instance?.Init("MainPanel", null);
    }
}
