namespace LastSeen.Game;

/// <summary>One page that the search can find.</summary>
public sealed class SearchPageInfo
{
    public int SearchID;

    /// <summary>The page that is unlocked along with this one.</summary>
    public int SearchNextID;
    public int ChapterID;

    /// <summary>The search term.</summary>
    public string SearchEntry = "";

    /// <summary>The result's picture, or the layout of a fixed page.</summary>
    public int EntryPictureID;
    public string EntryText = "";

    /// <summary>The words of the page's testimony.</summary>
    public string SearchKeys = "";

    /// <summary>What the heroine thinks of it.</summary>
    public string PlayerOS = "";
    public int OptionTestimonyID;
    public string OptionTestimonyIDS = "";

    /// <summary>1 for a fixed page.</summary>
    public int Special;

    public KeyWordsInfo Testimony() => new()
    {
        PlotID = ChapterID,
        keyWordsID = OptionTestimonyID,
        KeyWords = SearchKeys,
        keyHomeID = SearchID,
        keyWordsIDS = OptionTestimonyIDS,
    };
}

/// <summary>The table of search pages.</summary>
public sealed class SearchPageManager() : ConfigTable<SearchPageInfo>(row => row.SearchID)
{
    public static SearchPageManager Instance => Stage.Single<SearchPageManager>();

    protected override string TablePath => Translated("Configs/SearchPageInfo");

    public override void Init()
    {
        base.Init();
        SearchManager.Instance.Init();
    }
}
