namespace LastSeen.Game;

/// <summary>The two sound sources of the game: the story's background sound, and effects.</summary>
public sealed class AudioManager
{
    public const int BackgroundSource = 0;
    public const int EffectSource = 1;

    /// <summary>The sound that tap handlers ask for.</summary>
    public const string TapSound = "cut";

    public static AudioManager Instance => Stage.Single<AudioManager>();

    public SceneObject AudioController { get; } = new("AudioManager");

    public SoundSource[] audio { get; private set; } = [];

    public void AudioCreat() => audio = [AudioController.Add<SoundSource>(), AudioController.Add<SoundSource>()];

    /// <summary>Plays the sound of a resource identifier on source <paramref name="num"/>.</summary>
    public void AudioPlay(int id, bool isloop, int num)
    {
        if (Source(num) is not { } source)
            return;

        source.Loop = isloop;
        source.Play(Res.Load<SoundClip>(id));
    }

    /// <summary>Plays an effect, in place of the one that is playing.</summary>
    public void LoadAudioClip(string path) => Source(EffectSource)?.Play(Resources.Load<SoundClip>(path));

    /// <summary>Sets the volume of source <paramref name="type"/>.</summary>
    public void AudioSetUp(float num, int type) => Source(type)?.Volume = num;

    public float VolumeOf(int source) => Source(source)?.Volume ?? 1;

    public void CloseAudio() => Source(BackgroundSource)?.Pause();

    /// <summary>The one place to give controls a sound. So far they have none.</summary>
    public void ButtonAudioClip(string clipName = TapSound) { }

    private SoundSource? Source(int index) => audio.ElementAtOrDefault(index);
}
