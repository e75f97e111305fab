/*
 * Exercises the shop: its five daily advertisements with their cool-down, a refused or missed
 * advertisement, an item of another kind and the clothes page. InShop launches a returning player
 * with no energy and opens the shop, so the energy at the end is what the shop has paid. The views
 * left and the cool-down are kept by SignInManerger and not by the panel, which is why they
 * outlast closing it.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class ShopTests
{
    [Fact]
    public void Five_advertisements_a_day_with_a_cool_down_that_runs_outside_the_shop()
    {
        using var player = InShop(new Setup()).Waits(1).Screenshots("shop");
        for (var left = 5; left > 0; left--)
        {
            player.Sees($"{left}/5").Taps("BoxButton").Taps("Yes").SitsThrough().Sees("01:30");
            // During the cool-down the box must not even ask its question, however often it is
            // tapped.
            player.Hammers("BoxButton", seconds: 0.2f).DoesNotSee("Yes");
            // Done in the first round alone. After 30 seconds with the shop closed about 01:00 is
            // left, and Sees waits until the display reaches 00:50; a clock that stood still
            // meanwhile would show 01:30.
            if (left == 5)
                player.Screenshots("shop-cool-down").Taps("CloseButton").Waits(30).Taps("ShopButton").Sees("00:50");
            player.WaitsUntil(() => !SignInManerger.Instance.isTimeCount, seconds: 90).DoesNotSee("00:0");
        }

        // The used-up count has to survive a restart on the same day.
        player.Sees("0/5").Restarts().ReachesHome().Taps("ShopButton").Taps("BoxButton").Sees("last one for today");

        Assert.Equal(5 * 80, Energy.Amount);
        Assert.StartsWith("AD_GetEnergy click_AD click_ADSuccess AD_GetEnergy", player.EconomyEvents());
        Assert.False(Panels.IsPooled(EnumScene.LOADING_2));
    }

    [Theory]
    [InlineData(Advert.ClosedEarly)]
    [InlineData(Advert.Fails)]
    public void A_refused_or_missed_advertisement_costs_no_view(Advert advert)
    {
        using var player = InShop(new Setup { Offline = advert == Advert.Fails });

        // The question is opened three times and refused once, yet the events below come from the
        // single accepted view.
        player.Taps("BoxButton").Taps("No").Taps("BoxButton").Taps("Yes").SitsThrough(advert).Sees("unstable");
        player.Taps("OkButton").Taps("BoxButton").Sees("Yes");

        Assert.Equal((0, 5), (Energy.Amount, SignInManerger.Instance.adCount));
        Assert.Equal("AD_GetEnergy click_AD click_ADFail", player.EconomyEvents());
    }

    [Fact]
    public void Another_item_leaves_the_shop_usable()
    {
        using var player = InShop(
            new Setup().WithTable("Configs/ShopInfo", new ShopInfo { Id = 3000001, ItemKind = 1 }));

        player.Taps("BoxButton").Taps("CloseButton").WaitsUntilClosed(EnumScene.SHOP);

        Assert.False(Panels.IsPooled(EnumScene.LOADING_2));
        // Waits for the statistics writer to finish, since the file is read directly in the next
        // step.
        player.Stage.Writer.Drain();
        Assert.Contains("select_3000001", File.ReadAllText(Path.Combine(player.DataFolder, "statistics.jsonl")));
    }

    [Fact]
    public void The_second_page_shows_what_the_mall_offers()
    {
        using var player = InShop(new Setup());

        player.Taps("ClothesTab").DoesNotSee("5/5").Waits(0.5f).Screenshots("shop-clothes");

        var window = ShopPanelView.Instance!.Object.Find("ShopWindow");
        // Clothes with IsADUnlock set that are not free belong in the ForEnergy group, those
        // without it in ForAdverts. Comparing sets ignores order and repeated pictures.
        Assert.Equal(Offered(item => item.IsADUnlock && !item.IsFree), Shown("ForEnergy"));
        Assert.Equal(Offered(item => !item.IsADUnlock), Shown("ForAdverts"));

        // Sign and Symbol are decoration and not wares, so their images are left out.
        HashSet<Picture?> Shown(string group) => window.Find(group).ComponentsInTree<Image>()
            .Where(image => image.Object.Name is not ("Sign" or "Symbol"))
            .Select(image => image.Picture).ToHashSet();

        static HashSet<Picture?> Offered(Func<ClothesInfo, bool> way) =>
            ClothesManager.Instance.GetDatas().Where(way).Select(item => Res.Picture(item.IconRes)).ToHashSet();
    }

    private static Player InShop(Setup setup) =>
        setup.Returning(save => save.Strength = 0).Launched().Taps("ShopButton");
}
