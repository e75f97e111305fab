/*
 * Answers advertisement requests without a platform, under the method names that
 * HalcyraMobileAndroid uses. Loading or showing a video or an interstitial goes through Pretend,
 * which sends notices to HalcyraMobileManger by name, so listeners get the same events as from a
 * phone. Statistics, login and saved games do nothing and raise no notice.
 */
namespace LastSeen.Game;

/// <summary>A substitute client that needs no platform: every advertisement is ready and watched to its end.</summary>
public abstract class HalcyraMobileEditor : HalcyraMobileBase
{
    public static bool _HasRewardedVideo() => true;

    public static void _LoadRewardedVideoAd() =>
        Pretend(nameof(_LoadRewardedVideoAd), ["rewardedVideoDidLoadAd"], nameof(_LoadRewardedVideoAd));

    /// <summary>
    /// The video appears after one frame; after another come the reward and then the closing, so a
    /// listener to the closing already knows of the reward. The unit's identifier is not used.
    /// </summary>
    public static void _ShowRewardedVideoAd(string? unitId = null) => Pretend(
        nameof(_ShowRewardedVideoAd),
        ["rewardedVideoDidAppear"],
        then: ["rewardedVideoAdShouldReward", "rewardedVideoDidDisappear"]);

    public static void _LoadInterstitialAd() =>
        Pretend(nameof(_LoadInterstitialAd), ["interstitialDidLoadAd"], nameof(_LoadInterstitialAd));

    public static void _ShowInterstitialAd() =>
        Pretend(nameof(_ShowInterstitialAd), ["interstitialDidAppear"], then: ["interstitialDidDisappear"]);

    public static void _LoadAndShowBannerAd(int position) => Log.Info($"_LoadAndShowBannerAd--{position}");

    public static void InitializeSdk() => InitManager();

    public static void _CustomEvent(string key, IReadOnlyDictionary<string, string> lable) { }

    public static void _GameLogin() { }

    public static void _LoadGame(string name) { }

    public static void _SavedGame(string name, string data) { }

    public static void onPause() { }

    public static void onResume() { }

    /// <summary>Logs an operation and answers it with notices in the next frame, and others after that.</summary>
    private static void Pretend(string operation, string[] notices, string message = "", string[]? then = null)
    {
        InitManager();
        Log.Info(operation);
        // The receiver runs the steps, so without a live one the operation is only logged.
        if (HalcyraMobileManger.Instance is { } receiver)
            receiver.StartStep(Answer(receiver));

        IEnumerable<Wait> Answer(HalcyraMobileManger to)
        {
            foreach (var batch in new[] { notices, then ?? [] })
            {
                // The wait comes before each batch, so the caller has returned before its first
                // answer arrives.
                yield return Wait.Frame;
                Array.ForEach(batch, notice => to.Receive(notice, message));
            }
        }
    }
}
