namespace LastSeen.Game;

public sealed partial class MainManager
{
    private const float MusicFadeSeconds = 1;

    private int musicRequests;

    /// <summary>Fades the music in or out.</summary>
    public void PlayBackgound(bool play)
    {
        if (GameEntrance.Instance.Object.TryChild(GlobalManager.MusicObject) is not { } speaker)
            return;

        var request = ++musicRequests;
        var music = GlobalManager.Instance.SongAudio;
        speaker.StopTweens();
        speaker.MoveDepth(play ? GlobalManager.MusicNear : GlobalManager.MusicFar, MusicFadeSeconds);
        if (play)
        {
            music.Play();
            return;
        }

        TimerManager.Instance.AddData(MusicFadeSeconds, () =>
        {
            // Music that was asked for again during the fade plays on.
            if (request == musicRequests)
                music.Stop();
        });
    }
}
