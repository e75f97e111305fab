namespace LastSeen.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows game time, with or without a sound device.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>The listener stands with the camera, and hears nothing from as far away as the stage itself.</summary>
    private const float ListenerDepth = -10;
    private const float HearingDistance = 10;

    private const float SecondsToGiveWay = 0.5f;

    private Voice? voice;
    private bool paused;

    /// <summary>1, or less while this source gives way to a video.</summary>
    private float presence = 1;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>From 0, equally loud everywhere, to 1, fading with the object's distance from the listener.</summary>
    public float SpatialBlend { get; set; }

    public bool PlayWhenShown { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    /// <summary>The volume after distance.</summary>
    public float Loudness => Volume * float.Lerp(1, Nearness, SpatialBlend);

    private float Nearness => Math.Max(0, 1 - Math.Abs(Object.WorldDepth - ListenerDepth) / HearingDistance);

    private bool GivesWay => Loop && Object.Stage.Mixer.Soundtrack is { IsPlaying: true };

    /// <summary>Starts the clip, in place of whatever was playing.</summary>
    public void Play(double fromSeconds = 0)
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        Time = fromSeconds;
        IsPlaying = true;
        presence = GivesWay ? 0 : 1;
        voice = Object.Stage.Mixer.Start(Clip, fromSeconds, Loudness * presence, Loop);
    }

    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        voice?.Stopped = true;
        (voice, IsPlaying, paused) = (null, false, false);
    }

    public void Pause()
    {
        var wasPlaying = IsPlaying || paused;
        Stop();
        paused = wasPlaying;
    }

    public void Resume()
    {
        if (paused)
            Play(Time);
    }

    protected override void OnEnabled()
    {
        if (PlayWhenShown)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        presence = Math.Clamp(presence + (GivesWay ? -1 : 1) * (float)Clock.FrameTime / SecondsToGiveWay, 0, 1);
        // The sound device opens after the first picture, when a sound may be under way already.
        if (Clip is not null)
            voice ??= Object.Stage.Mixer.Start(Clip, Time, Loudness * presence, Loop);
        voice?.Gain = Loudness * presence;
        voice?.Loop = Loop;
        Time += Clock.FrameTime;
        if (Clip is null)
            Stop();
        else if (Loop)
            Time %= Clip.Duration;
        else if (Time >= Clip.Duration)
            IsPlaying = false; // The device lags a little behind, so the voice is left to reach its own end.
    }
}
