/*
 * Passes the game's requests for advertisements, statistics and saved games to the platform,
 * naming a class and a method for PlatformBridge to call. InitializeSdk hands over the identifiers
 * from HalcyraMobileContent. Only _HasRewardedVideo gives its answer directly; the other methods
 * return nothing, and what comes of them reaches the game as events of HalcyraMobileManger. That
 * component also calls onPause and onResume.
 */
using System.Text.Json;

namespace LastSeen.Game;

/// <summary>The platform's methods, one wrapper each. Answers arrive at <see cref="HalcyraMobileManger"/>.</summary>
public abstract class HalcyraMobileAndroid : HalcyraMobileBase
{
    private static PlatformBridge Bridge => PlatformBridge.Instance;

    /// <summary>
    /// Looked up at each call and not stored, so a call gets the activity that is current then, or
    /// null without a platform.
    /// </summary>
    private static object? Activity => Bridge.Platform?.CurrentActivity;

    public static void InitializeSdk() => InitializeSdk(
        HalcyraMobileContent.AdJsonString, HalcyraMobileContent.FacebookAppid, "", HalcyraMobileContent.UmengAppid);

    /// <summary>The attribution key always comes from the settings, whatever the third argument says.</summary>
    public static void InitializeSdk(string jsonAds, string facebookid, string app_flyers_id, string umengId)
    {
        // The compiler checks neither these method names nor the order of the arguments, so both
        // must match the platform's side exactly.
        Bridge.Call(PlatformClass.Advertisements, "setRepeatTime", HalcyraMobileContent.RepeatTime);
        var attributionKey = HalcyraMobileContent.APPSFLYER_DEV_KEY;
        Bridge.Call(PlatformClass.Core, "initAds", Activity, jsonAds, facebookid, attributionKey, umengId);
        Bridge.Call(PlatformClass.Core, "initApi", HalcyraMobileContent.GameId, HalcyraMobileContent.gameSecret);
    }

    public static void _LoadRewardedVideoAd()
    {
        Bridge.Call(PlatformClass.Advertisements, "loadRewardedVideoAd");
        HalcyraLog("HalcyraMobileAndroid:_LoadRewardedVideoAd");
    }

    public static void _ShowRewardedVideoAd()
    {
        Bridge.Call(PlatformClass.Advertisements, "showRewardedVideoAd");
        HalcyraLog("HalcyraMobileAndroid:_ShowRewardedVideoAd");
    }

    /// <summary>
    /// The bridge answers with an untyped object. Only a true counts, so null or anything else
    /// means that no video is ready.
    /// </summary>
    public static bool _HasRewardedVideo() => Bridge.Call(PlatformClass.Advertisements, "hasRewardedVideo") is true;

    public static void _CustomEvent(string key, IReadOnlyDictionary<string, string> lable)
    {
        // The values travel as one JSON string: an entry "level" with the value "3" is sent as
        // {"level":"3"}.
        Bridge.Call(PlatformClass.Statistics, "customEvent", key, JsonSerializer.Serialize(lable));
        HalcyraLog("_CustomEvent--key");
    }

    public static void _GameLogin() => Bridge.Call(PlatformClass.GameServices, "loginSilently", [Activity]);

    public static void _LoadGame(string name) => Bridge.Call(PlatformClass.GameServices, "loadGame", Activity, name);

    public static void _SavedGame(string name, string data) =>
        Bridge.Call(PlatformClass.GameServices, "saveGame", Activity, name, data);

    public static void onPause() => Bridge.Call(PlatformClass.Advertisements, "onMopubPause");

    public static void onResume() => Bridge.Call(PlatformClass.Advertisements, "onMopubResume");
}

/// <summary>The client for the platform that the game is built for.</summary>
public abstract class HalcyraMobile : HalcyraMobileAndroid;
