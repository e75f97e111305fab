/*
 * Gives the Android values of AdManagerSettings the names and the form in which
 * HalcyraMobileAndroid sends them. The properties store nothing: each read goes through Settings,
 * which supplies a new blank object when there is no asset, so that callers need no check for it.
 */
using System.Text.Json;

namespace LastSeen.Game;

/// <summary>The settings as the platform wants them. Without the settings asset they are all blank.</summary>
public static class HalcyraMobileContent
{
    public const string Channel = "GooglePlay";
    public const string AppsFlyerAppid = Channel;
    public const string baseUrl = "";
    public const int GameServiceOverTime = 0;

    /// <summary>The advertisement units, as a JSON object.</summary>
    public static string AdJsonString
    {
        get
        {
            // The member names become the JSON keys, so renaming one changes what the platform
            // receives. A single video unit "a1" gives
            // {"bannerIds":[],"interstIds":[],"videoIds":["a1"]}.
            var json = JsonSerializer.Serialize(new
            {
                bannerIds = Settings.AndroidBannerID,
                interstIds = Settings.AndroidInterstitialID,
                videoIds = Settings.AndroidVideoID,
            });
            HalcyraMobileBase.HalcyraLog($"json字符串的值{json}");
            return json;
        }
    }

    public static int RepeatTime => Settings.RepeatTime;

    public static string UmengAppid => Settings.AndroidUmengAppid;

    public static string FacebookAppid => Settings.AndroidFacebookID;

    public static string FacebookDisplayName => Settings.AndroidFacebookDisplayname;

    public static string GameId => Settings.AndroidGameId;

    public static string gameSecret => Settings.AndroidGameSecret;

    public static string Admob_appid => Settings.AndroidAdNetworkAppid;

    public static string APPSFLYER_DEV_KEY => Settings.AttributionDevKey;

    private static AdManagerSettings Settings => AdManagerSettings.Instance ?? new AdManagerSettings();
}
