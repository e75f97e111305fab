/*
 * Deals with the notices that Receive does not handle itself, such as those of banners,
 * interstitials, logins and web views. ReceiveOther decides which text a listener gets, and
 * EventOf finds the event for a notice's name. Both phones' names for a notice lead to the same
 * event, but the text differs: those with "on" are logged first and may carry the logged line,
 * while the others pass their message on unlogged.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LastSeen.Game;

// The notices that the platform can send and that the game does not listen to.
public sealed partial class HalcyraMobileManger
{
    public event Action<string>? MPlayerLeaderboardScoreEvent;
    public event Action<string>? MWebviewOpenEvent;
    public event Action<string>? MWebviewCloseEvent;
    public event Action<string>? MfeedBackSubmitEvent;
    public event Action<string>? MloginUseFacebookEvent;
    public event Action<string>? MloginUseGoogleEvent;
    public event Action<string>? MOnConversionDataEvent;
    public event Action<string>? MOnImpressionDataEvent;
    public event Action<string>? MloginDidCompleteEvent;
    public event Action<string>? MOnAdLoadedEvent;
    public event Action<string>? MOnAdFailedEvent;
    public event Action<string>? MOnAdClickedEvent;
    public event Action<string>? MOnInterstitialLoadedEvent;
    public event Action<string>? MOnInterstitialFailedEvent;
    public event Action<string>? MOnInterstitialDismissedEvent;
    public event Action<string>? MOnInterstitialShownEvent;
    public event Action<string>? MOnInterstitialClickedEvent;
    public event Action<string>? MOnRewardedVideoClickedEvent;
    /// <summary>
    /// Carries the parsed message, or null if that is not a JSON object.
    /// </summary>
    public event Action<JsonObject?>? MhasRewardedVideoEvent;

#pragma warning disable CS0067 // No notice raises these three.
    public event Action<string>? MOnRewardedVideoLoadedCacheEvent;
    public event Action<string>? MOnRewardedVideoExpiredEvent;
    public event Action<string>? MOnRewardedVideoFailedToPlayEvent;
#pragma warning restore CS0067

    private static JsonObject? ReadObject(string text)
    {
        try
        {
            // The cast turns valid JSON of another kind into null, as the catch does with
            // malformed text: "[1]" and "{" both give null, and {"a":1} gives the object.
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void ReceiveOther(string method, string message)
    {
        switch (method)
        {
            case "onBannerFailed" or "onInterstitialFailed":
                // Failures keep the platform's message: onBannerFailed with "timeout" logs
                // Android_onBannerFailed and raises MOnAdFailedEvent with "timeout".
                Announce(method, EventOf(method), message);
                break;
            case "onRewardedVideoClicked" or "onBannerLoaded" or "onBannerClicked" or "onInterstitialLoaded"
                or "onInterstitialShown" or "onInterstitialClicked" or "onInterstitialDismissed":
                Announce(method, EventOf(method));
                // No message is passed above, so whatever came with the notice is dropped and
                // listeners get the logged line, such as Android_onBannerLoaded.
                break;
            case "hasRewardedVideo":
                // Needs a case of its own because its event takes an object, and EventOf can only
                // return events that take a string.
                MhasRewardedVideoEvent?.Invoke(ReadObject(message));
                break;
            default:
                // An unknown name ends here without a log line or an error, since EventOf gives
                // null for it.
                EventOf(method)?.Invoke(message);
                break;
        }
    }

    /// <summary>
    /// Gives the listeners as they are at this moment, so the result must be fetched for each
    /// notice and not kept. Null means either an unknown name or an event without listeners, and
    /// callers treat the two alike. A name listed in the cases of ReceiveOther needs an arm here
    /// too, or it would be logged and raise nothing.
    /// </summary>
    private Action<string>? EventOf(string method) => method switch
    {
        "onRewardedVideoClicked" or "rewardedVideoDidReceiveTapEvent" => MOnRewardedVideoClickedEvent,
        "onBannerLoaded" or "bannerDidLoadAd" => MOnAdLoadedEvent,
        "onBannerFailed" or "bannerDidFailToLoadWithMsg" => MOnAdFailedEvent,
        "onBannerClicked" or "bannerDidReceiveTapEvent" => MOnAdClickedEvent,
        "onInterstitialLoaded" or "interstitialDidLoadAd" => MOnInterstitialLoadedEvent,
        "onInterstitialFailed" or "interstitialDidFailToLoadWithMsg" => MOnInterstitialFailedEvent,
        "onInterstitialShown" or "interstitialDidAppear" => MOnInterstitialShownEvent,
        "onInterstitialClicked" or "interstitialDidReceiveTapEvent" => MOnInterstitialClickedEvent,
        "onInterstitialDismissed" or "interstitialDidDisappear" => MOnInterstitialDismissedEvent,
        "loginDidComplete" => MloginDidCompleteEvent,
        "loginUseGoogleDidComplete" => MloginUseGoogleEvent,
        "loginUseFacebookDidComplete" => MloginUseFacebookEvent,
        "ConversionData" => MOnConversionDataEvent,
        "ImpressionData" => MOnImpressionDataEvent,
        "feedBackSubmitComplected" => MfeedBackSubmitEvent,
        "webviewDidOpen" => MWebviewOpenEvent,
        "webviewDidClose" => MWebviewCloseEvent,
        "PlayerLeaderboardScore" or "downLoadHighScore" => MPlayerLeaderboardScoreEvent,
        _ => null,
    };
}
