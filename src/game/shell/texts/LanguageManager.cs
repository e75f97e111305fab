/*
 * Holds the screen texts of one language, loaded through the base table, and logs a lookup that
 * finds no row before returning null.
 */
namespace LastSeen.Game;

/// <summary>One screen text in the system language.</summary>
public sealed class LanguageInfo
{
    public int Id;
    public string Content = "";
}

/// <summary>The table of screen texts.</summary>
public sealed class LanguageManager() : ConfigTable<LanguageInfo>(row => row.Id)
{
    public static LanguageManager Instance => Stage.Single<LanguageManager>();

    /// <summary>
    /// Translated does not fit here, because the Chinese file name has a suffix too.
    /// </summary>
    protected override string TablePath =>
        Device.ByLanguage("Configs/LanguageInfo_English", "Configs/LanguageInfo_Chinese");

    public string? GetContent(int id) => Find(id, nameof(GetContent))?.Content;

    public override LanguageInfo? GetData(int id) => Find(id, nameof(GetData));

    private LanguageInfo? Find(int id, string asker)
    {
        // Without base, this would call the override below Find's callers and recurse endlessly.
        var row = base.GetData(id);
        if (row is null)
            Log.Info($"LanguageManager {asker}.id={id} 没有匹配到数据");
        return row;
    }
}
