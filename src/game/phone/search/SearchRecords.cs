namespace LastSeen.Game;

// These are parts of the save record: the names and the order of their fields are its format.

/// <summary>An entry of the search history.</summary>
public sealed class SearchKey
{
    /// <summary>The page with which the entry's chain began.</summary>
    public int SearchID;
    public int ChapterID;
    public string? SearchEntry;
    public bool RedPoint;

    /// <summary>The results, newest first.</summary>
    public List<SearchKeyContent> searchKeyContents = [];
}

/// <summary>A result that has been unlocked.</summary>
public sealed class SearchKeyContent
{
    public int ID;
    public int ChapterID;
    public int EntryPictureID;
    public int Special;
    public string? EntryText;
    public string? SearchKeys;
    public string? PlayerOS;

    public void TakeContents(SearchPageInfo page) => (EntryPictureID, EntryText, SearchKeys, PlayerOS) =
        (page.EntryPictureID, page.EntryText, page.SearchKeys, page.PlayerOS);
}
