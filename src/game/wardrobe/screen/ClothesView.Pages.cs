namespace LastSeen.Game;

public sealed partial class ClothesView : IClickHandler
{
    private const string IconLayout = "Prefabs/ClothesItem";
    private const float SlideSeconds = 0.3f;
    private static readonly Vector2 PageIn = new(-97, 0), PageOut = new(100, 0);

    /// <summary>The group and slot tabs, which the mall shows only where it has something to offer.</summary>
    public SceneObject[] AllClothesButton = [];

    private readonly Stack<SceneObject> ClothesPage = new();
    private readonly Dictionary<ClothesSlot, List<ClothesInfo>> slotLists = [];

    /// <summary>
    /// True in the closet, which lists the free items; false in the mall, which lists the locked ones.
    /// </summary>
    private bool IsCloes = true;

    public List<ClothesItem> Icons => [.. Content.ComponentsInTree<ClothesItem>()];

    private SceneObject Content => Object.Find("ClothesContent");

    private SceneObject ListPage => Object.Find("ClothesIconView");

    public void UpDateAllClothes()
    {
        Clothes.MarkUnlocked();
        foreach (var slot in Enum.GetValues<ClothesSlot>())
            slotLists[slot] = Clothes.clothesList.FindAll(item => item.Slot == slot);
    }

    /// <summary>Opens the closet or the mall.</summary>
    public void InterFaceMove(bool isCloset)
    {
        Push(Object.Find("TypeSelection"));
        IsCloes = isCloset;
        Report("InterFaceMove");
        CloseAllEnamyButton(isCloset);
    }

    public void CloseAllEnamyButton(bool isCloset)
    {
        var stocked = SlotTab.All.Where(tab => slotLists[tab.Slot].Exists(item => !item.IsFree));
        var mallTabs = stocked.SelectMany(tab => tab.Way).ToHashSet();
        foreach (var (i, tab) in AllClothesButton.Index())
            tab.Active = isCloset || mallTabs.Contains(i);
    }

    /// <summary>Opens the list page on one slot's items.</summary>
    public void InterfaceControl(List<ClothesInfo> list)
    {
        PlayTapSound();
        // A quick hand gets here before the last list has slid away and been emptied.
        Content.DestroyChildren();
        Push(ListPage);
        SetTitleCatchesTaps(ListPage, true);
        MadeClothesIcon(list);
    }

    public void MadeClothesIcon(List<ClothesInfo> list)
    {
        if (list.Count == 0)
            Log.Info("数据为空");

        foreach (var item in list.Where(item => item.IsUnlock && item.IsFree == IsCloes))
            Resources.Require<Layout>(IconLayout).Create(Content).Get<ClothesItem>().GetData(item, this);
    }

    /// <summary>A tap that no control takes goes back one page.</summary>
    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (ClothesPage.TryPop(out var page))
        {
            SetTitleCatchesTaps(page, false);
            PageMove(page, PageOut).OnComplete(EmptyClosedList);
        }

        Report("backButton");
    }

    private static Tween PageMove(SceneObject page, Vector2 to)
    {
        page.StopTweens();
        return page.MoveAnchored(to, SlideSeconds);
    }

    private static void SetTitleCatchesTaps(SceneObject page, bool catches) =>
        page.ComponentsInTree<Text>().First().CatchesTaps = catches;

    private void OpenGroup(string page) => Push(Object.Find(page));

    private void Push(SceneObject page)
    {
        PageMove(page, PageIn);
        ClothesPage.Push(page);
    }

    private void EmptyClosedList()
    {
        if (!ClothesPage.Contains(ListPage))
            Content.DestroyChildren();
    }
}
