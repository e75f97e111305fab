/*
 * Walks through the sign-in, shop, unlock and advertisement screens with the language set to
 * Chinese. Each step waits for a Chinese text or a counter and then takes a screenshot, while the
 * final energy shows that the rewards were paid.
 */
using LastSeen.Game;
using static LastSeen.Tests.Script;

namespace LastSeen.Tests;

/// <summary>The economy's screens in Chinese, whose texts are longer or shorter and must still fit.</summary>
public sealed class ChineseScreenTests
{
    private static readonly Setup Chinese = new() { Language = Language.Chinese };

    [Fact]
    public void The_sign_in_the_shop_and_a_locked_case_read_in_Chinese()
    {
        // A claim stamped one day back, in Unix seconds, keeps the series of 3 alive and leaves
        // today unclaimed, so the sign-in panel has something to offer.
        var yesterday = (long)(Chinese.Date.AddDays(-1) - DateTime.UnixEpoch).TotalSeconds;
        using var player = Chinese.Returning(save => save.Strength = 0)
            .WithStored(SignInManerger.signString, $"{yesterday}").WithStored(SignInManerger.signNumString, "3")
            .Launched();

        player.Sees("每日签到").Waits(1).Screenshots("signin").SignsIn().Sees("X30");
        player.Taps("ShopButton").Sees("每天五次").Waits(1).Screenshots("shop");
        player.Taps("BoxButton").Taps("Yes").SitsThrough().Sees("01:2").Screenshots("shop-cool-down");
        player.Taps("ClothesTab").Waits(1).Screenshots("shop-clothes").Taps("CloseButton").WaitsUntilClosed(EnumScene.SHOP);
        player.TapsCase(Side).Sees("要解锁这个委托吗").Waits(1).Screenshots("unlock");

        // Starting from 0, the sign-in pays 30 and the shop's advertisement 80.
        Assert.Equal(30 + 80, Energy.Amount);
    }

    [Fact]
    public void The_offers_in_the_story_read_in_Chinese()
    {
        using var player = Chinese.Returning(save => save.Strength = 0)
            .WithStory(
                Side, Line(11), Decision(12, "21,22"), Line(21, "30", node => node.OptionsTrigger = "40,22"),
                Line(22, "13"), Line(13, node => node.IsChoice = NodeKind.AdvertOffer), Line(14, "999"),
                Line(30, "999"), Line(40, "999"))
            .Launched().StartsChapter(Side);

        // Option 21 is locked because node 40 has not been read, so choosing it brings up the
        // offer. Rewinding and going back returns to the same decision, where option 22 leads on
        // to the advertisement at node 13.
        player.ReadsToOptions().Chooses("證據缺失").Sees("直接解锁").Waits(1).Screenshots("offer");
        player.Taps("RewindButton").Taps("BackButton_Event").WaitsUntilClosed(EnumScene.EVENTSPANEL);
        player.ReadsToOptions().Chooses("Line 22.").ReadsUntil(EnumScene.ADVIEW).Steps().Sees("看段广告")
            .Waits(1).Screenshots("energy-offer").Taps("GetAD").SitsThrough().Sees("X30");

        Assert.Equal(30, Energy.Amount);
    }
}
