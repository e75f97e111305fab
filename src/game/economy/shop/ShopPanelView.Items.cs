/*
 * Builds the item page and pays out its energy. BindUINew makes a cell for each fitting row; a
 * press on the daily cell passes the checks in BuyItem and reaches OfferAdvert, whose reward runs
 * DailyADSuccess and starts the cool-down. SignInManerger keeps the count and the clock, and calls
 * back ShowCoolDown on each frame and EndCoolDown when the time is up.
 */
namespace LastSeen.Game;

// The item page, whose one item is energy for an advertisement.
public sealed partial class ShopPanelView
{
    private const int CellKind = 1;

    /// <summary>The parent of the cells.</summary>
    public SceneObject StoreContent = null!;

    /// <summary>Each cell's text of the views left, by its row's position in the table.</summary>
    private readonly Dictionary<int, Text> ADcount = [];

    /// <summary>The advertisement cell's lock, countdown and rays; null until the cell is built.</summary>
    private Image? suo;
    private Text? TimeCount;
    private Image? Light;

    private static string ViewsLeft => Texts.Get(TextId.Economy.BeforeViewsLeft)
        + $"<color=#FF0000>{State.adCount}</color>" + Texts.Get(TextId.Economy.AfterViewsLeft);

    public void BindUINew()
    {
        // The position counts skipped rows too, so it is the row's place in the table and not the
        // cell's on the page.
        foreach (var (position, item) in ShopManager.Instance.GetDatas().Index())
        {
            if (item.ItemKind == CellKind && Prefabs.Create(EnumScene.SHOPBOX, StoreContent) is { } cell)
                FillCell(cell, item, position);
        }

        CloseButton.Clicked += BackBtnClick;
    }

    public void BuyItem(Button button, int id) => button.Clicked += () =>
    {
        if (isLeaving)
            return;

        Log.Info($"{id}");
        UmengManager.Instance.GetShopData(id);
        if (id != ShopManager.DailyAdvertisement)
            return;

        // Having no views left comes before the cool-down: after the last view a press still
        // brings the dialog, while during an earlier cool-down it does nothing.
        if (State.adCount < 1)
            Dialogs.Tell(Texts.Get(TextId.Economy.NoViewsLeft));
        else if (!State.isTimeCount)
            OfferAdvert(id);
    };

    public void DailyADSuccess(int Id)
    {
        var amount = ShopManager.Instance.GetData(Id)?.PhysicalPower ?? 0;
        Energy.Add(amount);
        State.SetShopADCount();
        SaveGame.Write();
        Toasts.Energy(amount);
        FreshUI();
    }

    public void ShowCoolDown(string timeLeft) => TimeCount?.Value = timeLeft;

    public void EndCoolDown()
    {
        ShowLock(false);
        // In a panel left open, the text changes only here: with 5 views, one advertisement lowers
        // the count to 4, but 5 stays in view until the cool-down ends. Key 0 means that the
        // advertisement must be the table's first row.
        ADcount.GetValueOrDefault(0)?.Value = ViewsLeft;
    }

    private void FillCell(SceneObject cell, ShopInfo item, int position)
    {
        cell.Find("ADImage").Active = true;
        cell.Find<Text>("EnergeText").Value = $"X{item.PhysicalPower}";
        (ADcount[position] = cell.Find<Text>("PriceText")).Value = ViewsLeft;
        BuyItem(cell.Find<Button>("BoxButton"), item.Id);
        if (item.Id != ShopManager.DailyAdvertisement)
            return;

        suo = cell.Find<Image>("suo");
        TimeCount = cell.Find<Text>("TimeCount");
        Light = cell.Find<Image>("LightImage");
        // The cool-down runs on while the panel is closed, so a cell built meanwhile has to start
        // locked.
        ShowLock(State.isTimeCount);
    }

    private void OfferAdvert(int id)
    {
        RewardedAdvert.BeginWaiting();
        RewardedAdvert.Ask(TextId.Economy.ShopQuestion, onNo: RewardedAdvert.EndWaiting, onYes: () =>
        {
            UmengManager.Instance.AD_GetEnergy();
            RewardedAdvert.WatchCounted("", Rewarded, onMissed: _ => RewardedAdvert.BlameNetwork());
        });

        void Rewarded()
        {
            DailyADSuccess(id);
            ShowLock(true);
            // This flag sets off the 90 seconds that SignInManerger.OnFrame counts.
            State.isTimeCount = true;
        }
    }

    private void ShowLock(bool locked)
    {
        suo?.Object.Active = locked;
        Light?.Object.Active = !locked;
    }
}
