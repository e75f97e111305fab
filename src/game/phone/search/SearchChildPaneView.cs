/*
 * Builds the results of the entry selected in SearchManager, so SelectPage has to run before this
 * page opens. Init makes either a whole layout or a picture for each result and pops it in. A tap
 * on a picture goes through SetInitID, which loads the texts, and then ShowKeyWordPanel, which
 * picks up the testimony with them.
 */
namespace LastSeen.Game;

/// <summary>The results of a search, newest first: pictures with captions, and whole sites.</summary>
public sealed class SearchChildPaneView : Component
{
    private const int FixedPageResult = 1;
    private const float PopInDelay = 0.1f;
    private const float PopInSeconds = 0.5f;

    public SceneObject SearchObject = null!;
    public SceneObject ScrollContent = null!;
    public Text KeywordsText = null!;

    // What the keyword overlay shows for the result that was tapped last.
    public string WhiteWord = "";
    public string YellowWord = "";
    public string OsWord = "";

    public static SearchChildPaneView? Instance => Stage.Live<SearchChildPaneView>();

    /// <summary>The result that was tapped last.</summary>
    public int InitID { get; private set; }

    private static SearchPageManager Table => SearchPageManager.Instance;

    public void Init()
    {
        SetKeyWord(SearchManager.Instance.SearchKeysInfo.SearchEntry);
        foreach (var result in SearchManager.Instance.SearchKeyContents)
        {
            // Either method may return null, and that result is then left out while the rest still
            // appear.
            var item = result.Special == FixedPageResult ? CreateFixedPage(result) : CreatePictureResult(result);
            if (item is not null)
                StartAnime(item);
        }
    }

    public void SetKeyWord(string? txt) => KeywordsText.Value = txt;

    public void StartAnime(SceneObject go)
    {
        // Shrunk before the wait, or the item would show at full size for 0.1 seconds and then
        // vanish to grow. It is full size about 0.6 seconds after the call.
        go.Scale = Vector2.Zero;
        After(PopInDelay, () => go.ScaleTo(1, PopInSeconds));
    }

    public void BindBtn(Button button, int id)
    {
        ClueTag.MarkOn(button, id);
        button.Clicked += () =>
        {
            // ShowKeyWordPanel passes on the fields that this call fills, so the order matters.
            SetInitID(id);
            ShowKeyWordPanel(id);
        };
    }

    public void SetInitID(int id)
    {
        InitID = id;
        // Without a row the texts of the previous tap stay, but ShowKeyWordPanel then finds no row
        // either and picks nothing up.
        if (Table.GetData(id) is { } page)
            (WhiteWord, OsWord) = (page.SearchKeys, page.PlayerOS);
    }

    public void ShowKeyWordPanel(int id)
    {
        if (Table.GetData(id) is { } page)
            Testimony.PickUp(page.Testimony(), WhiteWord, YellowWord, OsWord);
        GuidanceManager.Instance.HasGuidance(GuideSection.SearchResults, GuideControl.ResultPicture);
    }

    protected override void OnFirstRun() => Init();

    private SceneObject? CreateFixedPage(SearchKeyContent result)
    {
        // For a fixed page the picture ID leads to the path of a layout, not of a picture.
        if (Res.Path(result.EntryPictureID) is not { } path)
            return null;

        var page = Resources.Load<Layout>(path)?.Create(ScrollContent);
        if (page is null)
            Log.Error($"Search page {result.ID} shows {path}, which is no layout.");
        return page;
    }

    /// <summary>Null for a saved result that the table no longer has.</summary>
    private SceneObject? CreatePictureResult(SearchKeyContent result)
    {
        if (Table.GetData(result.ID) is not { } page
            || Prefabs.Create(EnumScene.SEARCHIMAGE, ScrollContent) is not { } item)
        {
            return null;
        }

        var image = item.Get<Image>();
        image.Picture = Res.Picture(result.EntryPictureID) ?? image.Picture;
        // Comes after the picture is set, since the size is taken from it.
        image.SetNativeSize();
        item.Find<Text>("EntryText").Value = page.EntryText;
        // Either text is enough: a result with keywords but no thought still gets a button.
        if (!string.IsNullOrEmpty(result.SearchKeys) || !string.IsNullOrEmpty(result.PlayerOS))
            BindBtn(item.Add<Button>(), result.ID);
        else
            // Nothing answers its tap, so it has no area to tap, and the tutorial lights a picture that does answer.
            item.Find("Card").Active = false;
        return item;
    }
}
