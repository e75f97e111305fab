/*
 * Plays the daily sign-in on screen: the weekly series, the doubling by advertisement, the way on
 * to the shop and the reminder that appears when energy runs out. Unclaimed stores a last claim of
 * one day ago and the length of the series before the player is launched, so that the panel has a
 * reward to offer. Tests move on in time by changing the player's date and restarting, because the
 * panel is offered at launch. Energy starts at 0 in these runs, so its amount equals the rewards
 * paid.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class SignInScreenTests
{
    private const string AlreadyClaimed = "already yours";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_week_of_visits_pays_each_day_once_and_then_starts_again(bool doubled)
    {
        using var player = Unclaimed(daysClaimed: 0).Launched();
        var total = 0;
        // Eight visits, so that the series of seven is seen to start over. The plain run ends at 6
        // × 30 + 100 + 30 = 310, the doubled one at 620.
        foreach (var (day, reward) in new[] { 30, 30, 30, 30, 30, 30, 100, 30 }.Index())
        {
            player.Sees("Day7").Waits(1);
            if (day == 3 && !doubled)
                player.Screenshots("signin");
            if (doubled)
                player.Taps("DoubleReceiveButton").Taps("Yes").SitsThrough();
            // In the doubled run the advertisement has already been watched, so these taps must
            // add nothing; in the plain run the first tap claims and the rest must be ignored.
            player.Hammers(doubled ? "DoubleReceiveButton" : "ReceiveButton", seconds: 1.4f)
                .Sees($"X{(doubled ? 2 : 1) * reward}");

            total += (doubled ? 2 : 1) * reward;
            // The number counts up to 7 and begins again: index 6 gives 7, and index 7 gives 1.
            Assert.Equal((total, day % 7 + 1), (Energy.Amount, SignInManerger.Instance.signNum));
            Assert.False(Panels.IsPooled(EnumScene.SHOP));

            // Later the same day the panel stays shut and pays nothing, unless the series is complete: then
            // it starts again at once.
            player.Date = player.Date.AddHours(3);
            player.Restarts().FinishesLoading();
            // After the seventh claim the panel is on offer again three hours later, so the eighth
            // round goes on from here without moving to the next day.
            if (day == 6)
                continue;

            player.WaitsOutFade().Waits(1);
            Assert.False(Panels.IsPooled(EnumScene.SIGNIN));
            player.Taps("SignInButton").Taps(doubled ? "DoubleReceiveButton" : "ReceiveButton").Sees(AlreadyClaimed);
            Assert.Equal(total, Energy.Amount);

            // Together with the 3 hours above this makes a full day, so the hour of the visit
            // stays the same all week.
            player.Date = player.Date.AddHours(21);
            player.Restarts().FinishesLoading();
        }

        Assert.Equal(
            string.Join(' ', Enumerable.Repeat("AD_DoubleStrength click_AD click_ADSuccess", doubled ? 8 : 0)),
            player.EconomyEvents());
    }

    /// <summary>
    /// Six days claimed makes this the seventh, which pays 100 instead of 30. Hour 3 lies before
    /// seven o'clock, when the sign-in day changes, and hour 12 after it.
    /// </summary>
    [Theory]
    [InlineData(12, 0, false, 30)]
    [InlineData(12, 6, true, 100)]
    [InlineData(3, 0, true, 30)]
    [InlineData(3, 6, false, 100)]
    public void A_run_pays_a_day_twice_at_most_whatever_the_hour_and_the_order(
        int hour, int claimed, bool plainFirst, int reward)
    {
        using var player = Unclaimed(claimed, new Setup { Date = new DateTime(2026, 11, 10, hour, 0, 0) }).Launched();
        if (plainFirst)
        {
            // After a plain claim the panel can be opened again and still offers the doubling, but
            // not yet the closing text for the day.
            player.SignsIn().Taps("SignInButton").Taps("Close").Sees(AlreadyClaimed)
                .Taps("SignInButton").Sees("Double today's").DoesNotSee("More tomorrow");
            Assert.Equal(reward, Energy.Amount);
        }

        player.Taps("DoubleReceiveButton").Taps("Yes").SitsThrough().WaitsUntilClosed(EnumScene.SIGNIN);
        // With both halves paid, neither button may pay again. The three seconds let the previous
        // message go before the panel is reopened.
        foreach (var button in new[] { "DoubleReceiveButton", "ReceiveButton" })
            player.Waits(3).Taps("SignInButton").Sees("More tomorrow").Taps(button).Sees(AlreadyClaimed);

        // The doubling counts as the same day: from 6 claimed days the total is 200 and the number
        // 7, not 8.
        Assert.Equal((2 * reward, claimed + 1), (Energy.Amount, SignInManerger.Instance.signNum));
        Assert.Equal("AD_DoubleStrength click_AD click_ADSuccess", player.EconomyEvents());
    }

    [Theory]
    [InlineData(Advert.ClosedEarly)]
    [InlineData(Advert.Fails)]
    public void A_missed_advertisement_leaves_the_day_to_be_claimed(Advert advert)
    {
        using var player = Unclaimed(0, new Setup { Offline = advert == Advert.Fails }).Launched();

        // The failed advertisement must not use up the day, so the plain claim right after it
        // still pays its 30.
        player.Taps("DoubleReceiveButton").Taps("Yes").SitsThrough(advert).Sees("unstable").Taps("OkButton").SignsIn();

        Assert.Equal(30, Energy.Amount);
        Assert.Equal("AD_DoubleStrength click_AD click_ADFail", player.EconomyEvents());
    }

    [Fact]
    public void The_shops_clothes_follow_a_sign_in_that_was_not_offered_once()
    {
        using var player = new Setup().Returning().Launched();
        // Clearing the flag by hand makes the day count as unclaimed without the panel having been
        // offered at launch.
        SignInManerger.Instance.isSign = false;

        // The first sign-in leads on to the shop's clothes. After closing them, a second one must
        // not open the shop again.
        player.Taps("SignInButton").SignsIn().Sees("wardrobe's mall")
            .Taps("CloseButton").Taps("SignInButton").SignsIn();

        Assert.False(Panels.IsPooled(EnumScene.SHOP));
    }

    /// <summary>
    /// Whether the day is already signed decides where the reminder leads: to the shop if it is, to
    /// the sign-in panel if not.
    /// </summary>
    [Theory]
    [InlineData(true, EnumScene.SHOP, "CloseButton")]
    [InlineData(false, EnumScene.SIGNIN, "ReceiveButton")]
    public void The_reminder_leads_to_energy_and_back_to_the_question(bool offered, EnumScene panel, string wayOut)
    {
        using var player = Script.Play(
            Script.MainStory, save => save.Strength = 9,
            Script.Line(10), Script.Line(11, "21,22", node => node.RequiredIds = "21,22"),
            Script.Line(21, "30", node => node.CostStrength = 1), Script.Line(22, "30"), Script.Line(30, "999"));
        SignInManerger.Instance.isSign = offered;

        player.ReadsToOptions().Taps("Line 21.").Sees("Running on empty").Screenshots("energy-reminder");
        player.Taps("OKButton").Taps(wayOut).WaitsUntilClosed(panel);
        // The option was refused at 9. One more makes 10, the choice goes through and 0 is left,
        // so a CostStrength of 1 takes 10 energy here.
        Energy.Add(1);
        player.Taps("Line 21.").Waits(0.2f).Screenshots("energy-spent");

        Assert.Equal(0, Energy.Amount);
        Assert.NotNull(Stage.Live<StrengthReduce>());
        player.WaitsUntil(() => Stage.Live<StrengthReduce>() is null, seconds: 1).Sees("Line 30.");
    }

    /// <summary>A player without energy whose last claim was yesterday.</summary>
    private static Setup Unclaimed(int daysClaimed, Setup? setup = null)
    {
        setup ??= new Setup();
        var yesterday = (long)(setup.Date.AddDays(-1) - DateTime.UnixEpoch).TotalSeconds;
        return setup.Returning(save => save.Strength = 0)
            .WithStored(SignInManerger.signString, $"{yesterday}")
            .WithStored(SignInManerger.signNumString, $"{daysClaimed}");
    }
}
