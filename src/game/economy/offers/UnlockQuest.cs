/*
 * Sells a chapter for energy and reports the outcome. The opener calls SetUnlockID, which picks
 * the chapter and fills the labels; the buttons then lead to ComfirmFuc or CancelFuc, and both end
 * in Finish. A live ADTipsPanelView hears the outcome through callback_check, while a card passed
 * as go is updated in place.
 */
namespace LastSeen.Game;

/// <summary>Unlocks a chapter for energy, from its card or from the offer at a locked option.</summary>
public sealed class UnlockQuest : Component
{
    /// <summary>The outcomes that the offer hears.</summary>
    public const int Unlocked = 1, StillLocked = 0;

    public Button Comfirm = null!;
    public Button Cancel = null!;
    public Text ContentText = null!;
    public Text JiesuoComfirmText = null!;
    public Text JiesuoCancelText = null!;
    public Image cover = null!;
    public Text chapterName = null!;

    public static UnlockQuest? Instance => Stage.Live<UnlockQuest>();

    public int CheckpointID { get; set; }

    /// <summary>The chapter's card on the home screen, if the dialog was opened from there.</summary>
    public SceneObject? Head { get; set; }

    private CheckpointInfo? Row => CheckpointManager.Instance.GetData(CheckpointID);

    public void SetUnlockID(int PlotID, SceneObject? go)
    {
        CheckpointID = PlotID;
        // A null go, as the offer passes, keeps a card that was set before.
        Head = go ?? Head;
        initText();
    }

    public void initText()
    {
        JiesuoComfirmText.Value = Texts.Get(TextId.Confirm);
        JiesuoCancelText.Value = Texts.Get(TextId.Decline);
        if (Row is not { } chapter)
            return;

        ContentText.Value = $"{Texts.Get(TextId.Economy.BeforeChapterPrice)}<size=50>{chapter.UnlockStrength}</size>\n"
            + Texts.Get(TextId.Economy.UnlockQuestion);
        chapterName.Value = chapter.Name;
        chapter.ShowCover(cover, unlocked: true);
    }

    public void initButton()
    {
        Comfirm.Clicked += ComfirmFuc;
        Cancel.Clicked += CancelFuc;
    }

    public void ComfirmFuc()
    {
        // The row is tested first, so an unknown chapter costs nothing. Having exactly the price
        // is enough: 200 for 200 leaves 0.
        if (Row is not { } chapter || !Energy.TrySpend(chapter.UnlockStrength))
        {
            // StillLocked goes out before the shop is asked for, so a waiting offer has already
            // turned to the home screen.
            CancelFuc();
            MainPanelView.Instance?.ShopBtnClick();
            return;
        }

        SummaryManager.Instance.AddCheckPointUnlock(chapter.Id);
        if (Head is { Exists: true } card)
            OpenCard(card.Find<Button>("PersonFileMainButton"), chapter);
        Finish(Unlocked);
    }

    public void CancelFuc() => Finish(StillLocked);

    protected override void OnFirstRun() => initButton();

    private static void OpenCard(Button card, CheckpointInfo chapter)
    {
        chapter.ShowCover(card.Image, unlocked: true);
        // Drops what a tap did while the chapter was locked, before BindBtn sets the card up for
        // the open chapter.
        card.RemoveAllListeners();
        MainPanelView.Instance?.BindBtn(card, chapter.Id, Res.FileName(chapter.Id));
    }

    private static void Finish(int outcome)
    {
        // With no live offer, or one that set no callback, the dialog just closes.
        ADTipsPanelView.Instance?.callback_check?.Invoke(outcome);
        Panels.Close(EnumScene.UNLOCKSTORY);
    }
}
