using LastSeen.Game;

namespace Sdk;

public sealed partial class SdkFuc
{
    /// <summary>Seconds that the platform gets to put an advertisement on the screen.</summary>
    public const float AdStartTimeout = 10;

    /// <summary>Seconds that an advertisement may stay on the screen without an outcome.</summary>
    public const float AdOutcomeTimeout = 90;

    private Action<int, string>? callBack_AD;

    /// <summary>A request waits for a load; the next loaded notice shows the advertisement.</summary>
    private bool IsLoadAD { get; set; }

    /// <summary>An advertisement is on the screen, and its outcome has not been reported.</summary>
    private bool IsLoadSuccess { get; set; }

    /// <summary>Shows a rewarded advertisement. The latest caller hears one <see cref="AdResult"/>, once.</summary>
    /// <param name="adButton">The place that asks. All places get the same advertisement.</param>
    public static void OpenAd(string adButton, Action<int, string>? callback) => Instance.RequestAd(callback);

    private void RequestAd(Action<int, string>? callback)
    {
        // Kept first, because the platform may answer at once.
        callBack_AD = callback;
        RestartTimeout();
        if (HalcyraMobileAndroid._HasRewardedVideo())
        {
            HalcyraMobileAndroid._ShowRewardedVideoAd();
        }
        else
        {
            IsLoadAD = true;
            HalcyraMobileAndroid._LoadRewardedVideoAd();
        }
    }

    private void MOnRewardedVideoLoadedEvent(string text)
    {
        if (!HalcyraMobileAndroid._HasRewardedVideo() || !IsLoadAD)
            return;

        (IsLoadAD, IsLoadSuccess) = (false, true);
        HalcyraMobileAndroid._ShowRewardedVideoAd();
    }

    private void MOnRewardedVideoFailedEvent(string text1, string text2)
    {
        Log.Info($"arg1:{text1}arg2:{text2},加载失败");
        if (IsLoadAD)
            Report(AdResult.Failed);
    }

    private void MOnRewardedVideoShownEvent(string text)
    {
        Log.Info("显示广告");
        IsLoadSuccess = true;
        RestartTimeout();
    }

    private void MOnRewardedVideoReceivedRewardEvent(string text1, string text2, float amount)
    {
        if (IsLoadSuccess)
            Report(AdResult.Rewarded);
    }

    private void MOnRewardedVideoClosedEvent(string text)
    {
        if (IsLoadSuccess)
            Report(AdResult.ClosedEarly);
    }

    // Callers cover the screen while they wait, so a request must end even if the notices stop.
    private void RestartTimeout()
    {
        StopStep(nameof(TimeOut));
        StartStep(nameof(TimeOut), TimeOut(IsLoadSuccess ? AdOutcomeTimeout : AdStartTimeout));
    }

    private IEnumerable<Wait> TimeOut(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Report(AdResult.Failed);
    }

    private void Report(int code)
    {
        // Idle before the callback runs: it may ask for the next advertisement.
        StopStep(nameof(TimeOut));
        var callback = callBack_AD;
        (IsLoadAD, IsLoadSuccess, callBack_AD) = (false, false, null);
        callback?.Invoke(code, "");
    }
}
