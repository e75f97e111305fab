namespace LastSeen.Game;

public sealed partial class AnimeManager
{
    private const string FadePanel = "FadeInOutPanel";

    public SceneObject? CanvasCommon { get; private set; }

    public SceneObject? CanvasTop { get; private set; }

    public void Init(SceneObject? canvasCommon, SceneObject? canvasTop) =>
        (CanvasCommon, CanvasTop) = (canvasCommon, canvasTop);

    /// <summary>Starts the older fade: from black when <paramref name="isBlack"/>, else to black.</summary>
    public void StartFade(bool isBlack)
    {
        UIManage.GetIstance().ShowPanelNew(FadePanel, null, UIManage.TopLayer);
        if (FadeInOutPanel.Instance is not { } fade)
            return;

        fade.SetFadeInOut(isBlack, null);
        // The fade has no frame hook of its own, and opens by name wait for its end.
        StopStep(FadePanel);
        StartStep(FadePanel, Drive(fade));
    }

    private static IEnumerable<Wait> Drive(FadeInOutPanel fade)
    {
        while (fade is { Exists: true, AnimaComplete: false })
        {
            fade.Update1();
            yield return Wait.Frame;
        }
    }
}
