namespace LastSeen.Game;

/// <summary>What every client of the platform shares: the receivers of its notices, and its log line.</summary>
public abstract class HalcyraMobileBase
{
    public static void InitManager()
    {
        if (HalcyraMobileManger.Instance is null)
            new SceneObject("HalcyraMobile").Add<HalcyraMobileManger>();
        if (HalcyraMobileServicesManger.Instance is null)
            new SceneObject("HalcyraMobileServices").Add<HalcyraMobileServicesManger>();
    }

    public static void HalcyraLog(string text) => Log.Info($"Halcyra->{text}");
}
