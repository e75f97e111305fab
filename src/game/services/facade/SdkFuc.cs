using System.Text.Json;
using LastSeen.Game;

namespace Sdk;

/// <summary>The game's one door to the platform: advertisements, the cloud slot and statistics.</summary>
public sealed partial class SdkFuc : Component
{
    /// <summary>The name of the cloud slot.</summary>
    public const string GameSaveFile = "GameSaveFile_2";

    /// <summary>The code of every cloud answer. A slot that cannot be read gives no answer at all.</summary>
    public const int CloudAnswered = 1;

    /// <summary>Stands for the played time that goes with each upload. The game keeps none.</summary>
    public static readonly TimeSpan PlayedTime = TimeSpan.FromSeconds(15475554444);

    private Action<int, string?>? callBack_Load;
    private bool subscribed;

    /// <summary>Whether the facade's object exists.</summary>
    public static bool Initialized => Stage.Single<Holder>().instance is not null;

    private static SdkFuc Instance => Stage.Single<Holder>().Get();

    /// <summary>Starts the platform and listens to its notices. A second call does nothing.</summary>
    public static void Init()
    {
        var facade = Instance;
        if (facade.subscribed)
            return;

        HalcyraMobileAndroid.InitializeSdk();
        if (HalcyraMobileManger.Instance is { } receiver)
            facade.Subscribe(receiver);
    }

    public static void LogEvent(string eventId, IReadOnlyDictionary<string, string> label) =>
        HalcyraMobileAndroid._CustomEvent(eventId, label);

    /// <summary>Uploads a save. The platform takes no played time, and the outcome is only logged.</summary>
    public static void SaveToCloud(
        string filename, string data, TimeSpan playedTime = default, Action<int, string>? callback = null) =>
        HalcyraMobileAndroid._SavedGame(filename, data);

    /// <summary>Asks for a slot's text, which may be empty. Only the latest request hears the answer.</summary>
    public static void LoadFromCloud(string filename, Action<int, string?>? callback)
    {
        // Kept first, because the platform may answer at once.
        Instance.callBack_Load = callback;
        HalcyraMobileAndroid._LoadGame(filename);
    }

    protected override void OnCreated() => Scenes.Keep(Object);

    private static void MsaveGameEvent(string answer) => Log.Info($"上传存档{answer}");

    private static void MloginGameEvent(string answer) => Log.Info($"登录回调{answer}");

    private void MloadGameEvent(string answer)
    {
        Log.Info($"云存档下载:{answer}");
        var slot = JsonSerializer.Deserialize<MyData>(answer)
            ?? throw new JsonException("The cloud's answer is not an object.");
        callBack_Load?.Invoke(CloudAnswered, slot.Data);
    }

    private void Subscribe(HalcyraMobileManger receiver)
    {
        subscribed = true;
        receiver.MOnRewardedVideoLoadedEvent += MOnRewardedVideoLoadedEvent;
        receiver.MOnRewardedVideoFailedEvent += MOnRewardedVideoFailedEvent;
        receiver.MOnRewardedVideoReceivedRewardEvent += MOnRewardedVideoReceivedRewardEvent;
        receiver.MOnRewardedVideoClosedEvent += MOnRewardedVideoClosedEvent;
        receiver.MOnRewardedVideoShownEvent += MOnRewardedVideoShownEvent;
        receiver.MloadGameEvent += MloadGameEvent;
        receiver.MsaveGameEvent += MsaveGameEvent;
        receiver.MloginGameEvent += MloginGameEvent;
    }

    /// <summary>The run's one facade, made on first use.</summary>
    private sealed class Holder
    {
        private readonly Lock lockObj = new();

        public SdkFuc? instance { get; private set; }

        public SdkFuc Get()
        {
            lock (lockObj)
            {
                if (instance is null)
                {
                    instance = new SceneObject("Sdk").Add<SdkFuc>();
                    Initialize();
                }

                return instance;
            }
        }
    }
}
