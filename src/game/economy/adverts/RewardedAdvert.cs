using Sdk;

namespace LastSeen.Game;

/// <summary>Rewarded advertisements, as the screens ask for them.</summary>
public static class RewardedAdvert
{
    /// <summary>Shows one, with the waiting overlay up until its outcome is in.</summary>
    /// <param name="onMissed">Gets the <see cref="AdResult"/> of an advertisement that earned nothing.</param>
    public static void Watch(string placement, Action onRewarded, Action<int>? onMissed = null)
    {
        Panels.Open(EnumScene.LOADING_2);
        SdkFuc.OpenAd(placement, (code, _) =>
        {
            Panels.Close(EnumScene.LOADING_2);
            if (code == AdResult.Rewarded)
                onRewarded();
            else
                onMissed?.Invoke(code);
        });
    }
}
