namespace LastSeen.Game;

public sealed partial class ClothesView : IClickHandler
{
    private const int FacePage = 0, FootPage = 1, AccessoriesPage = 2, ListPage = 3;
    private const float SlideSeconds = 0.3f;
    private static readonly Vector2 PageIn = new(-97, 0), PageOut = new(100, 0);

    /// <summary>The page that closet and mall begin with.</summary>
    public SceneObject ClothesTypePanel = null!;

    /// <summary>The pages that its tabs lead to: the three groups, then the list.</summary>
    public SceneObject[] clothesGb = [];

    private readonly Stack<SceneObject> ClothesPage = new();

    /// <summary>Opens the closet or the mall on a page.</summary>
    public void InterFaceMove(SceneObject page, bool slidesIn, bool isCloset)
    {
        Push(page, slidesIn);
        IsCloes = isCloset;
        Report(GuideControl.ClosetOrMall);
        CloseAllEnamyButton(isCloset);
    }

    /// <summary>Opens the list page on one slot's items.</summary>
    public void InterfaceControl(SceneObject page, bool istrue, List<ClothesInfo> list)
    {
        AudioManager.Instance.ButtonAudioClip();
        // A quick hand gets here before the last list has slid away and been emptied.
        Content.DestroyChildren();
        Push(page, istrue);
        SetTitleCatchesTaps(page, istrue);
        MadeClothesIcon(list);
    }

    public void PageMove(SceneObject page, bool slidesIn)
    {
        page.StopTweens();
        var slide = page.MoveAnchored(slidesIn ? PageIn : PageOut, SlideSeconds);
        if (!slidesIn)
            slide.OnComplete(EmptyClosedList);
    }

    /// <summary>A tap that no control takes goes back one page.</summary>
    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (ClothesPage.TryPop(out var page))
        {
            SetTitleCatchesTaps(page, false);
            PageMove(page, slidesIn: false);
        }

        Report(GuideControl.PageBack);
    }

    private static void SetTitleCatchesTaps(SceneObject page, bool catches) =>
        page.ComponentsInTree<Text>().First().CatchesTaps = catches;

    private void Push(SceneObject page, bool slidesIn = true)
    {
        PageMove(page, slidesIn);
        // A double tap lands on the tab again before its page covers it; one tap must still go back.
        if (!ClothesPage.Contains(page))
            ClothesPage.Push(page);
    }

    private void EmptyClosedList()
    {
        if (!ClothesPage.Contains(clothesGb[ListPage]))
            Content.DestroyChildren();
    }
}
