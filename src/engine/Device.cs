namespace LastSeen.Engine;

/// <summary>What the game may know of the machine that it runs on.</summary>
public static class Device
{
    public static bool IsChinese => Stage.Current.Options.Language == Language.Chinese;

    public static Language Language => Stage.Current.Options.Language;

    public static bool IsDeveloper => Stage.Current.Options.Developer;

    public static string Model => Stage.Current.Options.DeviceModel;

    public static string DataFolder => Stage.Current.Options.DataFolder;

    /// <summary>Picks the wording or resource for the system language.</summary>
    public static T ByLanguage<T>(T english, T chinese) => IsChinese ? chinese : english;

    /// <summary>Opens a web address in the player's browser. Anything else is ignored.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Stage.Current.Options.OpenLink?.Invoke(link);
    }
}
