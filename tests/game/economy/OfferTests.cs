/*
 * Covers the ways out of a locked story option (advertisement, payment, shop, rewind, skipping to
 * the next chapter) and the energy spent or earned on cards and story pauses. AtDecision launches
 * a returning player with a given energy at a small scripted chapter, and AtOffer goes one step
 * further by choosing the locked option. A test then taps one way out and compares the energy, the
 * open panels, the story position and the logged economy events.
 */
using LastSeen.Game;
using static LastSeen.Tests.Script;

namespace LastSeen.Tests;

public sealed class OfferTests
{
    private const int Decided = 12, NextCase = 603, LastCase = 606;

    [Theory]
    [InlineData(Advert.Watched, "Look behind the palm.", "click_ADSuccess Ad_GetAHint")]
    [InlineData(Advert.ClosedEarly, "closed the advertisement early", "click_ADFail")]
    [InlineData(Advert.Fails, "did not play", "click_ADFail")]
    public void An_advertisement_gives_the_hint_or_else_the_decision_again(Advert advert, string shown, string events)
    {
        // The failing advertisement is produced by putting the whole setup offline; the other two
        // outcomes are played out by SitsThrough.
        using var player = AtOffer(energy: 0, new Setup { Offline = advert == Advert.Fails }).Screenshots("offer");

        player.Taps("HintButton").SitsThrough(advert).Sees(shown);

        Assert.Equal(advert == Advert.Watched ? 1 : 0, Story.EvidenceTipsList.Count);
        // Both sides are split and sorted, so this checks which events were logged and how often,
        // but not their order. A watched advertisement gives four: the two common ones,
        // click_ADSuccess and Ad_GetAHint.
        Assert.Equal($"AD_AD_GetEvidence click_AD {events}".Split().Order(), player.EconomyEvents().Split().Order());
        if (advert == Advert.Watched)
            player.Screenshots("offer-hint").Taps("Leave it").Sees("Line 31.");
        else
            player.Taps("OkButton").ReadsToOptions().Sees("Missing Evidence");
    }

    [Theory]
    [InlineData("A wet coat", 1)]
    [InlineData("", 0)]
    public void Paying_opens_the_option_for_good_whatever_its_node_grants(string evidence, int found)
    {
        using var player = AtOffer(energy: 400, evidence: evidence);

        player.Taps("PayButton").ReadsToOptions().Sees("Line 21.");
        Assert.Equal("Energy_GetEvidence", player.EconomyEvents());
        // After the restart the option carries its own text instead of "Missing Evidence" and can
        // be chosen without a second payment.
        player.Restarts().FinishesLoading().StartsChapter(Side).Chooses("Line 21.").Sees("Line 30.");

        // Reading the line that was paid for adds nothing to the list.
        player.StartsChapter(Side, 40).FinishesLine().Steps(2);

        // One payment of 200 out of 400. A charge after the restart would show up here.
        Assert.Equal(200, Energy.Amount);
        // Records without key words are left out of the count, so a node that grants no evidence
        // gives 0 even if paying for it left a record.
        Assert.Equal(found, Story.KeyNums.Count(record => record.KeyWords != ""));
    }

    [Theory]
    [InlineData(EnumScene.SHOP, "PayButton", "OkButton", "CloseButton")]
    [InlineData(EnumScene.EVENTSPANEL, "RewindButton", "BackButton_Event")]
    public void The_shop_and_the_rewind_cost_nothing_and_keep_the_decision(EnumScene panel, params string[] taps)
    {
        // One short of the price of 200, so PayButton leads by way of OkButton to the shop instead
        // of unlocking the option.
        using var player = AtOffer(energy: 199);

        // The taps before the last one open the panel, and the last one closes it again.
        Array.ForEach(taps[..^1], tap => player.Taps(tap));
        Assert.True(Panels.IsPooled(panel));
        player.Taps(taps[^1]).WaitsUntilClosed(panel).ReadsToOptions().Sees("Missing Evidence");

        Assert.Equal(199, Energy.Amount);
    }

    /// <summary>
    /// Skipping costs 20. With 20 and a confirmation the next chapter starts and 0 is left; with 19
    /// the shop opens over the home page and nothing is taken. The last case has no chapter to
    /// sell, so no question is answered and the player lands on the home page.
    /// </summary>
    [Theory]
    [InlineData(Side, 20, "Comfirm", 0, EnumScene.STORYPLAY)]
    [InlineData(Side, 19, "Comfirm", 19, EnumScene.HOMEPAGE, EnumScene.SHOP)]
    [InlineData(Side, 20, "Cancel", 20, EnumScene.HOMEPAGE)]
    [InlineData(LastCase, 20, null, 20, EnumScene.HOMEPAGE)]
    public void Skipping_leaves_the_chapter_at_its_decision(
        int chapter, int energy, string? answer, int left, params EnumScene[] open)
    {
        using var player = AtOffer(energy, chapter: chapter).Taps("NextButton");
        if (answer is not null)
            player.Taps(answer);
        player.Waits(1);

        // The expected panels are compared as a sequence, so the order in this list has to match
        // the order in the test data: story, home page, shop.
        EnumScene[] involved =
            [EnumScene.STORYPLAY, EnumScene.HOMEPAGE, EnumScene.SHOP, EnumScene.ADTIPS, EnumScene.UNLOCKSTORY];
        Assert.Equal(open, involved.Where(Panels.IsPooled));
        Assert.Equal((left, Decided), (Energy.Amount, Story.PositionOf(chapter)?.PlanId));
        Assert.Equal((left == 0, left == 0), (Story.IsCheckpointLock(NextCase), player.CanSee("Line 51.")));
    }

    [Fact]
    public void A_second_tap_on_the_locked_option_buys_nothing()
    {
        using var player = AtDecision(energy: 230);
        var option = player.ReadsToOptions().Options()[0].Object.ScreenBounds.Centre;

        // Taps by screen position, 0.2 seconds after the first tap, as an impatient player would.
        // The energy has to stay at 230 until PayButton is tapped on purpose, which takes 200 and
        // leaves 30.
        player.TapsAt(option).Waits(0.2f).TapsAt(ADTipsPanelView.Instance!.button_2.Object.ScreenBounds.Centre);

        Assert.Equal(230, Energy.Amount);
        player.Sees("230").Taps("PayButton");
        Assert.Equal(30, Energy.Amount);
    }

    [Fact]
    public void Skipping_to_an_unlocked_chapter_is_free()
    {
        using var player = AtOffer(energy: 20);
        // With the next chapter already in this list, NextButton goes straight to it without the
        // ADTIPS question and without the price of 20.
        Story.CheckpointUnlock.Add(NextCase);

        player.Taps("NextButton").Sees("Line 51.");

        Assert.Equal((20, false), (Energy.Amount, Panels.IsPooled(EnumScene.ADTIPS)));
    }

    [Fact]
    public void A_card_is_paid_for_once_and_then_starts_its_case()
    {
        using var player = new Setup().Returning(save => save.Strength = 45).Launched();

        // The first tap on the card asks for 20 of the 45, and the second one, after the payment,
        // starts the case. The 25 must still be there at the end, which shows that starting is
        // free.
        player.TapsCase(Side).Sees("×20").Screenshots("unlock").Taps("Comfirm")
            .Sees("25").TapsCase(Side).WaitsOutFade();

        Assert.Equal((25, Side), (Energy.Amount, Story.CurrentPlotID));
    }

    [Theory]
    [InlineData(Advert.Watched, 30, "click_AD Ad_View Ad_EventBonus click_ADSuccess")]
    [InlineData(Advert.ClosedEarly, 0, "click_AD click_ADFail")]
    [InlineData(Advert.Fails, 0, "click_AD click_ADFail")]
    public void A_pause_in_the_story_pays_for_one_watched_advertisement(Advert advert, int energy, string events)
    {
        using var player = new Setup { Offline = advert == Advert.Fails }.Returning(save => save.Strength = 0)
            .WithStory(Side, Line(11), Line(12, node => node.IsChoice = NodeKind.AdvertOffer), Line(13, "999"))
            .Launched().StartsChapter(Side).ReadsUntil(EnumScene.ADVIEW).Steps().Screenshots("energy-offer");

        // Hammering sends many taps within 0.1 seconds. They must lead to one advertisement, hence
        // a single reward of 30 and one set of events.
        player.Hammers("GetAD", seconds: 0.1f).SitsThrough(advert).Sees(energy > 0 ? "X30" : "did not play");

        Assert.Equal((energy, events), (Energy.Amount, player.EconomyEvents()));
        Assert.False(Panels.IsPooled(EnumScene.ADVIEW));
    }

    private static Player AtOffer(int energy, Setup? setup = null, int chapter = Side, string evidence = "") =>
        AtDecision(energy, setup, chapter, evidence).Chooses("Missing Evidence");

    /// <summary>Option 21 waits for node 40, which the player has not seen; giving up leads to node 31.</summary>
    private static Player AtDecision(int energy, Setup? setup = null, int chapter = Side, string evidence = "") =>
        (setup ?? new Setup()).Returning(save => save.Strength = energy)
            .WithStory(NextCase, Line(51, "999"))
            .WithStory(
                chapter, Line(11), Decision(Decided, "21,22"),
                Line(21, "30", node => (node.OptionsTrigger, node.ADTips) = ("40,22", "Look behind the palm.")),
                Line(22, "31"), Line(30, "999"), Line(31, "999"), Line(40, "999", node => node.KeyWords = evidence))
            .Launched().StartsChapter(chapter);
}
