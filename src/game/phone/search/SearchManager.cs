namespace LastSeen.Game;

/// <summary>The player's search history: the terms that the story has unlocked, each with its results.</summary>
public sealed partial class SearchManager : Component
{
    private int cursor;

    public static SearchManager Instance => Stage.Require<SearchManager>();

    /// <summary>The page that the unlocking has come to.</summary>
    public static int ID { get => Instance.cursor; set => Instance.cursor = value; }

    /// <summary>The entries, the most recently extended first.</summary>
    public List<SearchKey> SearchKeysInfos { get; private set; } = [];

    /// <summary>The selected entry.</summary>
    public SearchKey SearchKeysInfo { get; private set; } = new();

    public int SearchKeyIndex { get; private set; }

    public List<SearchKeyContent> SearchKeyContents => SearchKeysInfo.searchKeyContents;

    /// <summary>The chain that is being unlocked has been checked against those unlocked before.</summary>
    public bool CheckComplete { get; private set; }

    private static SearchPageManager Table => SearchPageManager.Instance;

    /// <summary>Takes the history from the save record, with its contents in the language of this run.</summary>
    public void Init()
    {
        if (SaveGame.Record.mySearchKey.Count == 0)
            return;

        SearchKeysInfos = SaveGame.Record.mySearchKey;
        foreach (var entry in SearchKeysInfos)
        {
            entry.SearchEntry = Table.GetData(entry.SearchID)?.SearchEntry ?? entry.SearchEntry;
            foreach (var result in entry.searchKeyContents)
            {
                if (Table.GetData(result.ID) is { } page)
                    result.TakeContents(page);
            }
        }
    }

    /// <summary>Unlocks the chain of pages that starts here.</summary>
    public void SetID(int id)
    {
        CheckComplete = false;
        cursor = id;
        initID();
    }

    public void initID()
    {
        foreach (var page in Table.Chain(cursor, IdRange.SearchPages, page => page.SearchNextID))
        {
            cursor = page.SearchID;
            if (!CheckComplete)
            {
                CheckComplete = true;
                if (CurrentSearchCheck(page) && IsCollected(page))
                    return;
            }

            AddContentData(page);
        }
    }

    public void SelectPage(int index)
    {
        SearchKeysInfo = SearchKeysInfos[index];
        SearchKeyIndex = index;
    }

    public bool GetRedPoint() => SearchKeysInfos.Exists(entry => entry.RedPoint);

    private bool IsCollected(SearchPageInfo page) =>
        SearchKeysInfos.SelectMany(entry => entry.searchKeyContents).Any(result => result.ID == page.SearchID);

    /// <summary>
    /// Selects the entry of a chain's first page, and tells whether it was there or had to be created.
    /// </summary>
    private bool CurrentSearchCheck(SearchPageInfo first)
    {
        var index = SearchKeysInfos.FindLastIndex(entry => entry.SearchID == first.SearchID);
        if (index < 0)
        {
            SearchKeysInfos.Insert(0, new SearchKey
            {
                SearchID = first.SearchID,
                ChapterID = first.ChapterID,
                SearchEntry = first.SearchEntry,
            });
        }

        SelectPage(Math.Max(0, index));
        return index >= 0;
    }

    /// <summary>Files a page under the selected entry, unless it belongs to another term.</summary>
    private void AddContentData(SearchPageInfo page)
    {
        if (page.SearchEntry != SearchKeysInfo.SearchEntry)
            return;

        var result = new SearchKeyContent
        {
            ID = page.SearchID,
            ChapterID = page.ChapterID,
            Special = page.Special,
        };
        result.TakeContents(page);
        SearchKeyContents.Insert(0, result);
        SearchKeysInfo.RedPoint = true;
        SearchKeysInfos.MoveToFront(SearchKeysInfo);
        SearchKeyIndex = 0;
    }
}
