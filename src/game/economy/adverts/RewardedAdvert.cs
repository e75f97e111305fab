using Sdk;

namespace LastSeen.Game;

/// <summary>Rewarded advertisements, as the screens ask for them.</summary>
public static class RewardedAdvert
{
    /// <summary>Shows one, with the waiting overlay up until its outcome is in.</summary>
    /// <param name="onMissed">Gets the <see cref="AdResult"/> of an advertisement that earned nothing.</param>
    public static void Watch(string placement, Action onRewarded, Action<int>? onMissed = null)
    {
        BeginWaiting();
        SdkFuc.OpenAd(placement, (code, _) =>
        {
            EndWaiting();
            if (code == AdResult.Rewarded)
                onRewarded();
            else
                onMissed?.Invoke(code);
        });
    }

    /// <summary>The same, with the statistics events of the request and of its outcome.</summary>
    public static void WatchCounted(string placement, Action onRewarded, Action<int> onMissed)
    {
        var statistics = UmengManager.Instance;
        statistics.GetAdData(UmengManager.AdRequested);
        Watch(placement, Rewarded, Missed);

        void Rewarded()
        {
            statistics.GetAdData(UmengManager.AdRewarded);
            onRewarded();
        }

        void Missed(int code)
        {
            statistics.GetAdData(UmengManager.AdFailed);
            onMissed(code);
        }
    }

    /// <summary>Asks whether the player wants to see one.</summary>
    public static void Ask(int question, Action onYes, Action? onNo = null) =>
        Dialogs.Ask(Texts.Get(question), "Yes", "No", onYes, onNo);

    public static void BlameNetwork() => Dialogs.Tell(LoadingPanel_2.NetworkTrouble, button: "ok");

    /// <summary>Covers the screen, so that nothing can be asked for twice.</summary>
    public static void BeginWaiting() => Panels.Open<LoadingPanel_2>(EnumScene.LOADING_2)?.CoverScreen();

    public static void EndWaiting() => Panels.Close(EnumScene.LOADING_2);
}
