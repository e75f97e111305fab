namespace LastSeen.Game;

public sealed partial class SignInManerger
{
    public const string shopLookADCount = "shopLookAD";
    public const int DailyShopViews = 5;

    private const float CoolDownSeconds = 90;
    private const string ItemTabKey = "ClickShopItemButton";
    private const string AdvertTabKey = "ClickShopADButton";
    private const string ClothesTabKey = "ClickClothseButton";

    /// <summary>How many advertisements the shop has left today.</summary>
    public int adCount { get; set; }

    /// <summary>The cool-down after an advertisement of the shop is running.</summary>
    public bool isTimeCount { get; set; }

    /// <summary>Whole seconds of cool-down left.</summary>
    public float TimeCount { get; private set; } = CoolDownSeconds;

    /// <summary>What is left of the current second.</summary>
    public float internaltime { get; private set; } = 1;

    /// <summary>1 once the shop's item page has been shown, which ends its red dot.</summary>
    public int ClickItemButton { get; set; }

    public int ClickADButton { get; set; }

    public int ClickClothseButton { get; set; }

    public int GetADCount() => IsOneDay()
        ? Math.Clamp(KeyValueStore.GetInt(shopLookADCount, DailyShopViews), 0, DailyShopViews)
        : DailyShopViews;

    /// <summary>Uses up one of today's advertisements.</summary>
    public void SetShopADCount()
    {
        adCount = Math.Max(0, adCount - 1);
        KeyValueStore.SetInt(shopLookADCount, adCount);
    }

    public void SetShopClick()
    {
        KeyValueStore.SetInt(ItemTabKey, ClickItemButton);
        KeyValueStore.SetInt(AdvertTabKey, ClickADButton);
        KeyValueStore.SetInt(ClothesTabKey, ClickClothseButton);
    }

    protected override void OnFrame()
    {
        if (!isTimeCount)
            return;

        ShopPanelView.Instance?.ShowCoolDown(TimeSpan.FromSeconds(TimeCount).ToString(@"mm\:ss"));
        internaltime -= Clock.FrameTime;
        // Sixty frames make a second, whatever their sum rounds to.
        if (internaltime < Clock.FrameTime / 2)
        {
            internaltime = 1;
            TimeCount--;
        }

        if (TimeCount > 0)
            return;

        isTimeCount = false;
        TimeCount = CoolDownSeconds;
        ShopPanelView.Instance?.EndCoolDown();
    }
}
