namespace LastSeen.Game;

/// <summary>One character's page: their posts side by side, newest first, one in view at a time.</summary>
public sealed partial class HomePageChildPanelView : Component
{
    private const string PostTemplate = "PersonalHome_File";

    /// <summary>A drag that ends slower than this, in units a second, is no flick.</summary>
    private const float SlowestFlick = 25;

    public Text PersonName = null!;
    public Image portrait = null!;
    public RecyclingList posts = null!;
    public SceneObject COMMENTContent = null!;
    public int mPageCount;

    // The size of the list's view, which each post fills.
    public float X;
    public float Y;

    public static HomePageChildPanelView? Instance => Stage.Live<HomePageChildPanelView>();

    public void Init()
    {
        var state = HomePageManager.Instance;
        portrait.Picture = Res.Picture(state.homeCharacterInfo.CharacterHeadID) ?? portrait.Picture;
        mPageCount = state.TotalItemCount;
        (X, Y) = (posts.Object.Size.X, posts.Object.Size.Y);
        posts.DragEnded += OnEndDrag;
        posts.Init(mPageCount, OnGetItemByIndex);
        Log.Info(posts.Object.Name);
    }

    public void SetData(string? name) => PersonName.Value = name;

    public SceneObject? OnGetItemByIndex(RecyclingList list, int pageIndex)
    {
        if (pageIndex >= mPageCount || HomePageManager.Instance.GetHomePageByIndex(pageIndex) is not { } post)
            return null;

        var item = list.NewItem(PostTemplate);
        item.Get<HomePageChildFile>().Init(post, pageIndex);
        return item;
    }

    /// <summary>A flick goes on to the next post in its direction; a slow drag settles on the nearest.</summary>
    public void OnEndDrag()
    {
        var nearest = posts.NearestIndex;
        var leftEdge = posts.StartOf(nearest) - posts.Offset;
        posts.SnapTarget = posts.ShownItem(nearest) is null ? null : posts.Velocity switch
        {
            >= SlowestFlick when leftEdge >= 0 => nearest - 1,
            <= -SlowestFlick when leftEdge <= 0 => nearest + 1,
            _ => nearest,
        };
    }

    protected override void OnFirstRun() => Init();

    protected override void OnDisabled() => ID = 0;
}
