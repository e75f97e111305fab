namespace LastSeen.Game;

/// <summary>The picture that closes in around the screen at a decision or a result, and its sound.</summary>
public sealed class MaskPanelView : Component
{
    private const float InSeconds = 0.5f;
    private const float OutSeconds = 1;

    /// <summary>At this scale the picture's rim lies beyond the screen.</summary>
    private const float OutOfSight = 2;

    public Image MaskImage = null!;

    public static MaskPanelView? Instance => Stage.Live<MaskPanelView>();

    private SoundSource AudioSource => Object.Get<SoundSource>();

    public void ChageImage(Picture? sprite, string AudioClip)
    {
        AudioStop();
        AudioSource.Clip = Resources.Load<SoundClip>("Audios/" + AudioClip);
        AudioPlay();
        MaskImage.Picture = sprite;
    }

    /// <summary>Closes in, and stays.</summary>
    public void ToSmaller() => CloseIn();

    /// <summary>Closes in, and leaves again.</summary>
    public void Change() => CloseIn().OnComplete(ToBiger);

    /// <summary>Grows out of sight and closes the panel.</summary>
    public void ToBiger() =>
        MaskImage.Object.ScaleTo(OutOfSight, OutSeconds).OnComplete(() => Panels.Close(EnumScene.MASKPANEL));

    public void AudioPlay() => AudioSource.Play();

    public void AudioStop() => AudioSource.Stop();

    private Tween CloseIn()
    {
        // The last mask may still be leaving, and would take this one with it.
        MaskImage.Object.StopTweens();
        return MaskImage.Object.ScaleTo(1, InSeconds);
    }
}
