namespace LastSeen.Game;

/// <summary>Screen texts by their <see cref="TextId"/>.</summary>
public static class Texts
{
    /// <summary>The text in the system language; empty when the table lacks it.</summary>
    public static string Get(int id) => LanguageManager.Instance.GetContent(id) ?? "";
}
