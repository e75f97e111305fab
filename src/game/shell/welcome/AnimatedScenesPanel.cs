/*
 * Plays the opening video and polls it on every frame until it is over. The cross button only
 * jumps to the video's end, so a skipped video and a watched one finish alike in OnFrame. That
 * opens the name panel unless the save already holds a name.
 */
namespace LastSeen.Game;

/// <summary>The opening video, which ends in the question for the player's name.</summary>
public sealed class AnimatedScenesPanel : Component
{
    public VideoPlayer video = null!;

    /// <summary>Covers the last frame.</summary>
    public SceneObject maskImage = null!;
    public Button CrossButton = null!;

    private bool isend;

    /// <summary>Skips to the end.</summary>
    public void CrossBtnClick()
    {
        video.SkipToEnd();
        CrossButton.Object.Active = false;
    }

    protected override void OnCreated()
    {
        UmengManager.Instance.VideoBegin();
        video.Clip = Resources.Load<VideoClip>(Device.ByLanguage("Vedio/video_90101", "Vedio/video_90105"));
        video.Play();
    }

    protected override void OnFirstRun() => CrossButton.Clicked += CrossBtnClick;

    protected override void OnFrame()
    {
        if (isend || !video.IsOver())
            return;

        // Set first, so that later frames return above and the end is handled once.
        isend = true;
        maskImage.Active = true;
        UmengManager.Instance.VideoEnd();
        if (!SaveGame.Record.NameInput)
            Panels.Open(EnumScene.INPUTNAME, AnimeManager.GetInstance().SliderPanelToLeft);
    }
}
