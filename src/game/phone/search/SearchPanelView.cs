/*
 * Lets the player choose a term from a drop-down history and opens its results. DropDown shows the
 * list and has it filled with rows; a tap on a row selects its entry in SearchManager and copies
 * the term into the field. SearchStart then compares the field with the selected entry and, if
 * they match, OpenResults clears the red point and opens the results page. OnFrame blinks the
 * cursor meanwhile.
 */
namespace LastSeen.Game;

/// <summary>The front page of the search app. The player never types, but picks a term from the history.</summary>
public sealed partial class SearchPanelView : Component
{
    /// <summary>The time since the cursor last blinked.</summary>
    public float timer;
    /// <summary>
    /// Seconds between two changes of the cursor: at 0.5 it is on for about half a second, then off
    /// for as long.
    /// </summary>
    public float interTime = 0.5f;
    public Button SearchTextFrame = null!;
    public Text SearchText = null!;
    public Text SearchPlaceholder = null!;
    public Button SearchButton = null!;
    public SceneObject SearchObject = null!;

    /// <summary>The cursor.</summary>
    public SceneObject BlackStripe = null!;

    /// <summary>The history, which drops down from the field.</summary>
    public SceneObject LishiScrollView = null!;
    public SceneObject LishiContent = null!;
    public SceneObject emptyNote = null!;

    private static SearchManager State => SearchManager.Instance;

    public void BindUI()
    {
        SearchTextFrame.Clicked += CreatKeyWordNew;
        SearchButton.Clicked += SearchStart;
    }

    /// <summary>Opens the history.</summary>
    public void CreatKeyWordNew() => DropDown(() =>
    {
        // Rows are left over if the page has been hidden since the history was last open.
        LishiContent.Children.ToList().ForEach(Prefabs.Destroy);
        foreach (var (index, entry) in State.SearchKeysInfos.Index())
        {
            // The table's term comes first, then the saved one, then an empty text if neither
            // exists.
            var term = SearchPageManager.Instance.GetData(entry.SearchID)?.SearchEntry ?? entry.SearchEntry ?? "";
            AddRow(term, entry.RedPoint, () => State.SelectPage(index));
        }
    });

    public void FillInput(SceneObject row)
    {
        SearchPlaceholder.Object.Active = false;
        SearchText.Value = row.Find<Text>("LishiText").Value;
    }

    public void SearchStart()
    {
        AudioManager.Instance.ButtonAudioClip();
        var term = SearchText.Value;
        // An empty field or a single space is no term. As the field is cleared below, a second
        // press without a new choice also ends here.
        if (EventTriggerListener.ButtonLock || term is "" or " ")
            return;

        SearchText.Value = "";
        SearchPlaceholder.Object.Active = false;
        // The row that filled the field also selected its entry, so the two agree after a choice
        // from the history.
        if (term == State.SearchKeysInfo.SearchEntry)
            OpenResults();
        GuidanceManager.Instance.HasGuidance(GuideSection.Search, GuideControl.Search);
    }

    protected override void OnFirstRun()
    {
        BindUI();
        LishiScrollView.Active = false;
    }

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= interTime)
            return;

        BlackStripe.Active = !BlackStripe.Active;
        timer = 0;
    }

    /// <summary>
    /// Closes the history, because DropDown does nothing while it is active and would not rebuild
    /// the rows next time.
    /// </summary>
    protected override void OnDisabled() => LishiScrollView.Active = false;

    private void DropDown(Action addRows)
    {
        // An open history is left alone, so another tap on the field does not add its rows twice.
        if (LishiScrollView.Active)
            return;

        LishiScrollView.Active = true;
        addRows();
        // Counted only after the rows are added, so the note shows when the history has none.
        emptyNote.Active = LishiContent.ChildCount == 0;
        AnimeManager.GetInstance().SliderObjectToDown(LishiScrollView);
        GuidanceManager.Instance.HasGuidance(GuideSection.Search, GuideControl.SearchField);
    }

    private SceneObject? AddRow(string term, bool isNew, Action choose)
    {
        if (Prefabs.Create(EnumScene.SEARCHFILE, LishiContent) is not { } row)
            return null;

        row.Name = row.Find<Text>("LishiText").Value = term;
        row.Find("RedPoint").Active = isNew;
        row.Get<Button>().Clicked += () =>
        {
            // Runs before the field is filled; for the history of terms it makes the row's entry
            // the selected one, which SearchStart checks against.
            choose();
            FillInput(row);
            GuidanceManager.Instance.HasGuidance(GuideSection.Search, GuideControl.HistoryRow);
        };
        return row;
    }

    private void OpenResults()
    {
        // SearchStart has already turned back if the lock was held; taking it here makes further
        // presses of the search button do nothing while it lasts.
        EventTriggerListener.ButtonLock = true;
        State.SearchKeysInfo.RedPoint = false;
        // Rows are created in the order of the entries, so the entry's index finds its row; if
        // there is no such row, nothing is changed.
        LishiContent.Children.ElementAtOrDefault(State.SearchKeyIndex)?.Find("RedPoint").Active = false;
        MobilePanelView.Instance?.CheckRedPoint();
        MobilePanelView.OpenPage(EnumScene.SEARCH_2);
    }
}
