using System.Text.Json;

namespace LastSeen.Game;

/// <summary>The address of the game's social page for each language; empty where there is none.</summary>
internal sealed record SocialPage(string? urlEN = "", string? urlCN = "")
{
    private const string SettingPath = "Settings/SocialPage";

    public string Link => Device.ByLanguage(urlEN, urlCN) ?? "";

    /// <summary>A mistake in the setting is reported, and costs only the button.</summary>
    public static SocialPage Load()
    {
        try
        {
            var setting = Resources.Load<TextResource>(SettingPath)?.Text ?? "{}";
            return JsonSerializer.Deserialize<SocialPage>(setting) ?? new();
        }
        catch (JsonException failure)
        {
            Log.Error($"{SettingPath}.json: {failure.Message}");
            return new();
        }
    }
}
