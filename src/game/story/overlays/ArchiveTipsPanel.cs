/*
 * Places the banner at StartY on the first run and slides it to EndY, while each frame adds to a
 * timer that closes the panel.
 */
namespace LastSeen.Game;

/// <summary>The short banner that advises saving before an important decision.</summary>
public sealed class ArchiveTipsPanel : Component
{
    private const float EntrySeconds = 0.5f;
    /// <summary>
    /// Includes the slide, since both start together: 1.5 less 0.5 leaves the banner about 1 second
    /// at rest.
    /// </summary>
    private const float LifeSeconds = 1.5f;

    public Text ArchiveTipsText = null!;
    public SceneObject banner = null!;
    public float StartY;
    public float EndY;

    private float currentTime;

    protected override void OnFirstRun()
    {
        ArchiveTipsText.Value = Device.ByLanguage(
            "Important decision alert，<color=yellow>save</color> now",
            "前方選擇點，請做好<color=yellow>存檔</color>準備");
        banner.AnchoredPosition = new Vector2(0, StartY);
        banner.MoveAnchored(new Vector2(0, EndY), EntrySeconds);
    }

    protected override void OnFrame()
    {
        if ((currentTime += Clock.FrameTime) > LifeSeconds)
            Panels.Close(EnumScene.ARXHIVETIPS);
    }
}
