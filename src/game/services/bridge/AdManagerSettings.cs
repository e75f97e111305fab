/*
 * Holds the identifiers and keys for advertisements, statistics and the platform's other services,
 * read from a JSON resource. The first use of Instance creates the Asset, whose constructor loads
 * and parses the text, and later uses get the same result. HalcyraMobileContent reads the Android
 * values from here and puts blank settings in place of null.
 */
using System.Text.Json;

namespace LastSeen.Game;

/// <summary>The identifiers and keys by which the platform knows the game. The desktop's platform needs none.</summary>
public sealed class AdManagerSettings
{
    /// <summary>Read once from the resource "AdManagerSettings"; null if there is none.</summary>
    public static AdManagerSettings? Instance => Stage.Single<Asset>().Settings;

    /// <summary>
    /// The property names are the JSON keys, matched with their case, so a renamed property would
    /// silently keep its default. A key that the resource lacks leaves an empty list, an empty
    /// string or 0.
    /// </summary>
    public List<string> iOSBannerID { get; init; } = [];
    public List<string> iOSInterstitialID { get; init; } = [];
    public List<string> iOSVideoID { get; init; } = [];
    public List<string> AndroidBannerID { get; init; } = [];
    public List<string> AndroidInterstitialID { get; init; } = [];
    public List<string> AndroidVideoID { get; init; } = [];
    public int RepeatTime { get; init; }
    public string iOSAdNetworkAppid { get; init; } = "";
    public string AppleID { get; init; } = "";
    public string iOSUmengAppid { get; init; } = "";
    public string iOSFacebookID { get; init; } = "";
    public string iOSFacebookDisplayname { get; init; } = "";
    public string iOSGameId { get; init; } = "";
    public string iOSGameSecret { get; init; } = "";
    public string AndroidAdNetworkAppid { get; init; } = "";
    public string AndroidUmengAppid { get; init; } = "";
    public string AndroidFacebookID { get; init; } = "";
    public string AndroidFacebookDisplayname { get; init; } = "";
    public string AndroidGameId { get; init; } = "";
    public string AndroidGameSecret { get; init; } = "";
    public string GoogleGamesAppID { get; init; } = "";
    public string AttributionDevKey { get; init; } = "";

    /// <summary>Reads the settings once in a run.</summary>
    private sealed class Asset
    {
        public Asset()
        {
            if (Resources.Load<TextResource>(nameof(AdManagerSettings)) is not { } resource)
                return;

            // Malformed JSON throws out of this constructor, while a missing resource only leaves
            // Settings null.
            Settings = JsonSerializer.Deserialize<AdManagerSettings>(resource.Text);
            Log.Info("AdManagerSettings Loaded");
        }

        public AdManagerSettings? Settings { get; }
    }
}
