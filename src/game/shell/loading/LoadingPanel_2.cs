namespace LastSeen.Game;

/// <summary>Tells the player that the game is waiting for the network.</summary>
public sealed class LoadingPanel_2 : Component
{
    private const float SecondsPerTurn = 2;

    public Image LoadingCircle = null!;
    public Text TipsText = null!;

    public static LoadingPanel_2? Instance => Stage.Live<LoadingPanel_2>();

    public int TextID { get; private set; }

    public static string NetworkTrouble => Device.ByLanguage(
        "The network environment is unstable, please check the network......", "您的網絡環境不穩定，請檢查網絡。。。");

    /// <summary>Says that the network has failed.</summary>
    public void SetText() => TipsText.Value = NetworkTrouble;

    /// <summary>Dims what lies below and keeps taps from it, for a wait in the middle of the game.</summary>
    public void CoverScreen() => Object.Find("Scrim").Active = true;

    public void SetID(int id) => TextID = id;

    // The language table is not loaded yet, so the wording stands here.
    protected override void OnFirstRun()
    {
        LoadingCircle.Object.RotateTo(-360, SecondsPerTurn, wholeWay: true)
            .WithEase(Ease.Linear).Loop(Tween.Forever);
        TipsText.Value = Device.ByLanguage("Connecting to network......", "網絡連接中。。。。");
    }
}
