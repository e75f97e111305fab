/*
 * Tests the rules of the sign-in state without the screens: how long a series lasts, when a day
 * counts as claimed, how unusable stored texts are read, and the limit and cool-down of the shop's
 * advertisements. Started sets the clock and the stored texts and then calls Init, which reads
 * them; calling Init again later stands for a new launch. Times are given in hours after Midnight.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public class SignInStateTests
{
    private static readonly DateTime Midnight = new(2026, 11, 10);

    private static SignInManerger SignIn => SignInManerger.Instance;

    /// <summary>
    /// After 47 hours the series of 3 is kept, after 48.1 it is 0. A claim at 1:00 does not count
    /// as today's at 6:30 but does at 7:00. A full series of 7 goes back to 0 even within the hour.
    /// </summary>
    [Theory]
    [InlineData(21, 3, 21 + 47, 3, false)]
    [InlineData(21, 3, 21 + 48.1, 0, false)]
    [InlineData(1, 2, 6.5, 2, false)]
    [InlineData(1, 2, 7, 2, true)]
    [InlineData(23.5, 2, 24 + 8, 2, false)]
    [InlineData(10, 7, 11, 0, false)]
    public void The_series_goes_on_within_two_days_and_a_day_begins_at_seven(
        double claimedAt, int days, double now, int daysNow, bool claimedToday)
    {
        using var player = Started(now, Stamp(claimedAt), $"{days}");

        Assert.Equal((daysNow, claimedToday, claimedToday), (SignIn.signNum, SignIn.IsOneDay(), SignIn.isSign));
    }

    /// <summary>
    /// A null stamp is replaced by a valid one of 24 hours ago, so in those rows the count alone is
    /// at fault. The long number is readable but lies beyond the range of DateTime.
    /// </summary>
    [Theory]
    [InlineData("yesterday", "2")]
    [InlineData("999999999999999", "2")]
    [InlineData(null, "two")]
    [InlineData(null, "-1")]
    public void A_stored_text_that_is_no_usable_number_counts_as_absent(string? stamp, string days)
    {
        using var player = Started(12, stamp ?? Stamp(-12), days);

        Assert.Equal(0, SignIn.signNum);
    }

    [Fact]
    public void Used_up_shop_views_last_for_their_day_and_no_longer()
    {
        using var player = Started(12, Stamp(10), "1");
        // Six calls against a limit of five: the count has to stop at 0 and not go below.
        for (var view = 0; view < 6; view++)
            SignIn.SetShopADCount();
        SignIn.Init();
        Assert.Equal(0, SignIn.adCount);

        player.Date = player.Date.AddDays(1);
        SignIn.Init();
        // Claiming on the new day must not bring back yesterday's used-up count at the next Init.
        SignIn.SetSignDate();
        SignIn.Init();

        Assert.Equal((true, 5), (SignIn.IsOneDay(), SignIn.adCount));
    }

    [Fact]
    public void The_cool_down_lasts_ninety_seconds_with_the_shop_closed()
    {
        using var player = Started(12, Stamp(10), "1");

        // Setting the flag starts the countdown. It still runs at 89.9 seconds, has ended at 90.1,
        // and TimeCount is back at 90 for the next time.
        SignIn.isTimeCount = true;
        player.Waits(89.9f);
        Assert.True(SignIn.isTimeCount);
        player.Waits(0.2f);

        Assert.Equal((false, 90), (SignIn.isTimeCount, SignIn.TimeCount));
    }

    private static string Stamp(double hours) => $"{(Midnight.AddHours(hours) - DateTime.UnixEpoch).TotalSeconds}";

    private static Player Started(double hours, string stamp, string days)
    {
        var player = new Player((Setup.Bare with { Date = Midnight.AddHours(hours) })
            .WithStored(SignInManerger.signString, stamp).WithStored(SignInManerger.signNumString, days));
        new SceneObject("SignIn").Add<SignInManerger>().Init();
        return player;
    }
}
