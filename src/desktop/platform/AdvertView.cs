namespace LastSeen.Desktop;

/// <summary>Shows an advertisement over the whole game, until the clip ends or the player closes it.</summary>
internal sealed class AdvertView : Component
{
    private Action<bool>? closed;

    public required VideoPlayer Video { get; init; }

    public required Text Countdown { get; init; }

    public required Image Progress { get; init; }

    public required Button CloseButton { get; init; }

    /// <param name="whenClosed">Hears whether the clip was watched to its end.</param>
    public void Play(VideoClip clip, Action<bool> whenClosed)
    {
        closed = whenClosed;
        CloseButton.Clicked += () => Close(watchedToEnd: false);
        Video.Clip = clip;
        Video.Play();
        StartStep(CountDown(clip.Duration));
    }

    private IEnumerable<Wait> CountDown(double duration)
    {
        while (Video.IsPlaying)
        {
            var seconds = Math.Ceiling(duration - Video.Time);
            Countdown.Value = Device.ByLanguage($"Reward in {seconds} s", $"{seconds} 秒后获得奖励");
            Progress.FillAmount = (float)(Video.Time / duration);
            yield return Wait.Frame;
        }

        Close(watchedToEnd: true);
    }

    private void Close(bool watchedToEnd)
    {
        Object.DestroyNow();
        closed?.Invoke(watchedToEnd);
    }
}
