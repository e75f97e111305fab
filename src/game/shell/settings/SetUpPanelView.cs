/*
 * Keeps two sliders and the audio sources in step while the settings panel is open. The first run
 * sets each slider to its source's present volume, and from then on every frame copies both
 * sliders back to AudioManager. Confirming ends that copying; both buttons slide the panel out.
 */
namespace LastSeen.Game;

/// <summary>The two volumes, which follow their sliders at once and stay, however the panel is closed.</summary>
public sealed class SetUpPanelView : Component
{
    public Text okText = null!;
    public Text cancleText = null!;

    private Slider VolumeSizeSlider = null!;
    private Slider sfxVolumeSlider = null!;

    /// <summary>The player has confirmed.</summary>
    private bool isChange;

    public void Init()
    {
        VolumeSizeSlider = SliderAtVolume("VolumeSizeSlider", AudioManager.BackgroundSource);
        sfxVolumeSlider = SliderAtVolume("sfxVolumeSlider", AudioManager.EffectSource);
        Object.Find<Button>("OK").Clicked += OkBtnClick;
        Object.Find<Button>("cancel").Clicked += CancelBtnClick;
    }

    public void ChangeLanguage() =>
        (okText.Value, cancleText.Value) = (Texts.Get(TextId.Confirm), Texts.Get(TextId.Cancel));

    public void OkBtnClick()
    {
        // The frames stop copying from here on, so the call below hands over the sliders' last
        // positions.
        isChange = true;
        ApplyVolumes();
        SlideOut();
    }

    public void CancelBtnClick() => SlideOut();

    protected override void OnFirstRun()
    {
        Init();
        ChangeLanguage();
    }

    protected override void OnFrame()
    {
        if (!isChange)
            ApplyVolumes();
    }

    private Slider SliderAtVolume(string name, int source)
    {
        // Without the present volume as its start, the slider's own value would be applied by the
        // next frame.
        var slider = Object.Find<Slider>(name);
        slider.Value = AudioManager.Instance.VolumeOf(source);
        return slider;
    }

    private void ApplyVolumes()
    {
        AudioManager.Instance.AudioSetUp(VolumeSizeSlider.Value, AudioManager.BackgroundSource);
        AudioManager.Instance.AudioSetUp(sfxVolumeSlider.Value, AudioManager.EffectSource);
    }

    private void SlideOut() => AnimeManager.GetInstance().SliderPanelToRight(Object);
}
