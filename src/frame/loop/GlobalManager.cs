namespace ClientFrame.Managers;

/// <summary>The frame's settings, and sound sources that it adds to the entry object on first use.</summary>
public sealed class GlobalManager : IManager
{
    public static GlobalManager Instance => Stage.Single<GlobalManager>();

    /// <summary>The name of the scene object that carries the sound sources.</summary>
    public string EntrancePath { get; set; } = "GameEntrance";

    public SoundSource SoundAudio { get => field ??= AddSource(loop: false); set; }

    public SoundSource BackgroundSoundAudio { get => field ??= AddSource(loop: true); set; }

    public SoundSource SongAudio { get => field ??= AddSource(loop: true); set; }

    public void Init() { }

    public void Dispose() { }

    private SoundSource AddSource(bool loop)
    {
        var entrance = SceneObject.FindInScene(EntrancePath)
            ?? throw new InvalidOperationException($"The scene has no object called {EntrancePath}.");
        var source = entrance.Add<SoundSource>();
        source.Loop = loop;
        return source;
    }
}
