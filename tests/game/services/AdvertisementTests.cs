/*
 * Checks that a request for a rewarded advertisement ends with one code, whether the player
 * watches it, closes it early, is offline, or the platform falls silent or answers at once. Start
 * creates the player and then initialises SdkFuc, and the OpenAd helper makes a request whose code
 * is added to codes. The test framework builds a new instance for each test, so codes starts
 * empty.
 */
using LastSeen.Game;
using Sdk;

namespace LastSeen.Tests;

public class AdvertisementTests
{
    private readonly List<int> codes = [];

    [Theory]
    [InlineData(Language.English, "Reward in 3 s")]
    [InlineData(Language.Chinese, "3 秒后获得奖励")]
    public void Only_an_advertisement_watched_to_its_end_rewards(Language language, string countdown)
    {
        using var player = Start(Setup.Bare with { Language = language });
        OpenAd();
        // One second is less than the three of the countdown, so this closes the advertisement
        // before its reward.
        player.Waits(1).Taps("CloseAdvert").Waits(1);
        Assert.Equal([AdResult.ClosedEarly], codes);

        // The next request follows at once and replaces this one, whose callback must then never
        // run.
        SdkFuc.OpenAd("", (_, _) => Assert.Fail("A later request has taken over."));
        OpenAd();
        // Waiting beyond the outcome timeout shows that the rewarded request does not also time
        // out later.
        player.Sees(countdown).Screenshots("advertisement").Waits(SdkFuc.AdOutcomeTimeout + 1);

        Assert.Equal([AdResult.ClosedEarly, AdResult.Rewarded], codes);
        Assert.Empty(player.VisibleTexts());
    }

    [Fact]
    public void Offline_every_request_fails_even_one_made_from_the_callback()
    {
        using var player = Start(Setup.Bare with { Offline = true });

        // The callback makes a request of its own while the first is still being answered. Both
        // must fail, so finishing the first may not wipe out the second.
        SdkFuc.OpenAd("", (code, _) =>
        {
            codes.Add(code);
            OpenAd();
        });
        player.Steps(3);

        Assert.Equal([AdResult.Failed, AdResult.Failed], codes);
        Assert.Empty(player.VisibleTexts());
    }

    /// <summary>
    /// Which limit applies depends on the last notice: until the video has started it is
    /// AdStartTimeout, and from then on AdOutcomeTimeout.
    /// </summary>
    [Theory]
    [InlineData("nothing", SdkFuc.AdStartTimeout)]
    [InlineData("onRewardedVideoLoadSuccess", SdkFuc.AdStartTimeout)]
    [InlineData("onRewardedVideoStarted", SdkFuc.AdOutcomeTimeout)]
    public void A_request_whose_notices_stop_times_out_once(string lastNotice, float timeout)
    {
        using var player = Start(Setup.Bare);
        // Without a platform nothing answers by itself, so the only notices are those the test
        // sends.
        PlatformBridge.Instance.Platform = null;
        OpenAd();
        PlatformBridge.Instance.Notify(lastNotice);

        // Looks one second before the limit and one second after it. The late notices that follow
        // must not turn the failure into a reward or add a second code.
        player.Waits(timeout - 1);
        Assert.Empty(codes);

        player.Waits(2);
        PlatformBridge.Instance.Notify("onRewardedVideoStarted");
        PlatformBridge.Instance.Notify("onRewardedVideoCompleted");
        player.Steps();
        Assert.Equal([AdResult.Failed], codes);
    }

    [Fact]
    public void A_platform_that_answers_inside_the_call_is_heard()
    {
        using var player = Start(Setup.Bare);
        PlatformBridge.Instance.Platform = new PromptPlatform();
        string? slot = null;

        // No step runs between these calls and the assertions, so each callback must already be
        // registered when the platform is called.
        OpenAd();
        SdkFuc.LoadFromCloud("any", (_, text) => slot = text);

        Assert.Equal([AdResult.Failed], codes);
        Assert.Equal("saved", slot);
    }

    [Fact]
    public void The_substitute_client_loads_shows_and_rewards_without_a_platform()
    {
        using var player = Start(Setup.Bare);
        PlatformBridge.Instance.Platform = null;
        OpenAd();

        HalcyraMobileEditor._LoadRewardedVideoAd();
        HalcyraMobileEditor._ShowRewardedVideoAd();
        // The reward comes on the second step after showing, not on the first.
        player.Steps();
        Assert.Empty(codes);

        player.Steps();
        Assert.Equal([AdResult.Rewarded], codes);
    }

    private static Player Start(Setup setup)
    {
        var player = new Player(setup);
        SdkFuc.Init();
        return player;
    }

    private void OpenAd() => SdkFuc.OpenAd("ADTips", (code, _) => codes.Add(code));

    private sealed class PromptPlatform : IPlatform
    {
        /// <summary>
        /// Sends its answer to the receiver before returning, so the caller hears it while still
        /// inside its own call.
        /// </summary>
        public object? Call(string className, string method, params object?[] arguments)
        {
            if (method == "loadRewardedVideoAd")
                HalcyraMobileManger.Instance?.Receive("onRewardedVideoLoadFailure", "none");
            else if (method == "loadGame")
                HalcyraMobileManger.Instance?.Receive(method, """{"Code": 0, "Data": "saved"}""");
            return null;
        }
    }
}
