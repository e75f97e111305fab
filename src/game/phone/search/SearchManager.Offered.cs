namespace LastSeen.Game;

public sealed partial class SearchManager
{
    public int TotalItemCount => SearchKeyContents.Count;

    public int GetCharacterCount() => SearchKeysInfos.Count;

    /// <summary>A result of the selected entry; null outside its list.</summary>
    public SearchKeyContent? GetHomePageByIndex(int index) => SearchKeyContents.ElementAtOrDefault(index);
}
