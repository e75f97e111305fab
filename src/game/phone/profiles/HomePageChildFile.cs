/*
 * Fills a reusable post view and, on a tap of its picture, passes the post's testimony and texts
 * to Testimony.PickUp. Init sets picture, caption and size, then BindPicture ties the tap to that
 * same post. The tap runs ShowKeyWordPanel, which takes the saved texts first and lets GetData
 * replace them with those of the table.
 */
namespace LastSeen.Game;

/// <summary>Shows one post. The list hands the same view one post after another.</summary>
public sealed class HomePageChildFile : Component
{
    public Image HomePagePicture = null!;
    public Text ConstructionText = null!;
    public ClueTag clueTag = null!;

    // What the keyword overlay shows for the post.
    public string WhiteWord = "";
    public string YellowWord = "";
    public string OsWord = "";

    /// <summary>The post that is shown.</summary>
    public int InitID;

    /// <summary>
    /// The picture that the layout came with. Init falls back on it, so a post without a picture
    /// does not keep the one shown before it.
    /// </summary>
    private Picture? standIn;

    public static HomePageChildFile? Instance => Stage.Live<HomePageChildFile>();

    public void Init(HomePageContent homePageContent, int pageIndex)
    {
        InitID = homePageContent.ID;
        HomePagePicture.Picture = Res.Picture(homePageContent.DailyTrendID) ?? standIn;
        ConstructionText.Value = homePageContent.Construction;
        ConstructionText.Object.Active = !string.IsNullOrEmpty(homePageContent.Construction);
        BindPicture(homePageContent);
        if (HomePageChildPanelView.Instance is { } page)
            Object.Size = new Vector2(page.X, page.Y);
    }

    public void GetData()
    {
        if (PersonalPageManager.Instance.GetData(InitID) is { } row)
            (WhiteWord, OsWord) = (row.PageKeys, row.PlayerOS);
    }

    public void ShowKeyWordPanel(HomePageContent homePageContent)
    {
        // Must be set before GetData, which looks up its row by InitID.
        InitID = homePageContent.ID;

        // The saved texts stand in for a row that the table no longer has.
        (WhiteWord, OsWord) = (homePageContent.PageKeys ?? "", homePageContent.PlayerOS ?? "");
        GetData();
        Testimony.PickUp(homePageContent.Testimony(), WhiteWord, YellowWord, OsWord);
        GuidanceManager.Instance.HasGuidance(GuideSection.Posts, GuideControl.PostPicture);
    }

    protected override void OnCreated() => standIn = HomePagePicture.Picture;

    protected override void OnFirstRun() => GetData();

    private void BindPicture(HomePageContent post)
    {
        var button = HomePagePicture.Object.Get<Button>();
        // The view is reused, so without this a tap would also pick up the posts it showed
        // earlier.
        button.RemoveAllListeners();
        button.Interactable = clueTag.Object.Active = !string.IsNullOrEmpty(post.PlayerOS);
        if (!button.Interactable)
            return;

        button.Clicked += () => ShowKeyWordPanel(post);
        clueTag.Mark(post.ID);
    }
}
