namespace LastSeen.Game;

public sealed partial class AnimeManager
{
    private const string FadePanel = "FadeInOutPanel";

    public SceneObject? CanvasCommon { get; private set; }

    public SceneObject? CanvasTop { get; private set; }

    public void Init(SceneObject? canvasCommon, SceneObject? canvasTop) =>
        (CanvasCommon, CanvasTop) = (canvasCommon, canvasTop);

    /// <summary>Starts the older fade: from black when <paramref name="isBlack"/>, else to black.</summary>
    public void StartFade(bool isBlack) => UIManage.GetIstance().ShowPanelNew(
        FadePanel, null, UIManage.TopLayer, () => FadeInOutPanel.Instance?.SetFadeInOut(isBlack, null));
}
