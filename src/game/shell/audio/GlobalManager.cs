namespace LastSeen.Game;

/// <summary>The sound sources on the entry object, each made when it is first asked for.</summary>
public sealed class GlobalManager : IManager
{
    public const string MusicObject = "bg";

    /// <summary>The music is faded by distance: it is loudest here, where the listener is.</summary>
    public const float MusicNear = -10;
    public const float MusicFar = 0;

    public static GlobalManager Instance => Stage.Single<GlobalManager>();

    public SoundSource SongAudio { get => field ??= CreateMusicSource(); set; }

    public SoundSource SoundAudio { get => field ??= Entrance.Add<SoundSource>(); set; }

    public SoundSource BackgroundSoundAudio { get => field ??= AddLooping(Entrance); set; }

    private static SceneObject Entrance => GameEntrance.Instance.Object;

    public void Init() { }

    private static SoundSource CreateMusicSource()
    {
        var source = AddLooping(new SceneObject(MusicObject, Entrance) { Depth = MusicNear });
        source.SpatialBlend = 1;
        return source;
    }

    private static SoundSource AddLooping(SceneObject owner)
    {
        var source = owner.Add<SoundSource>();
        source.Loop = true;
        return source;
    }
}
