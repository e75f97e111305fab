namespace LastSeen.Game;

/// <summary>A scene with the toy sheep, which bleats or plays what was recorded on it.</summary>
public abstract class DollScene : Component
{
    protected const string Recording = "Audios/WO/说话声音_2";
    protected const string Bleat = "Audios/WO/羊叫声";

    public string modelPath = "Models/WO";

    /// <summary>True from a tap until its sound is over.</summary>
    protected bool IsSounding { get; set; }

    protected SoundSource audio => Object.Get<SoundSource>();

    public void LoadAudioClip(string path)
    {
        // The panel has a source of its own, which the settings know nothing of.
        audio.Volume = AudioManager.Instance.VolumeOf(AudioManager.EffectSource);
        audio.Play(Resources.Load<SoundClip>(path));
    }

    /// <summary>Puts a sheep into the world, or logs that there is none to be had.</summary>
    protected SceneObject? CreateDoll()
    {
        var doll = Resources.Load<Rig>(modelPath)?.Create();
        if (doll is null)
            Log.Error($"There is no model {modelPath}.");
        return doll;
    }

    protected override void OnFrame()
    {
        if (audio.IsPlaying || !IsSounding)
            return;

        Log.Info("播放完毕");
        IsSounding = false;
    }
}
