/*
 * Sends one platform notice through the bridge and checks which event it raises and with what
 * argument. The three handlers append to one string, so a wrong, missing or additional event
 * changes the result.
 */
using LastSeen.Game;
using Sdk;

namespace LastSeen.Tests;

public class NoticeTests
{
    /// <summary>
    /// The first notice delivers its own log line, the next two the message "text". That message is
    /// no JSON object, so hasRewardedVideo passes on null, and an unknown notice raises nothing.
    /// </summary>
    [Theory]
    [InlineData("onBannerLoaded", "loaded Android_onBannerLoaded")]
    [InlineData("bannerDidLoadAd", "loaded text")]
    [InlineData("onBannerFailed", "failed text")]
    [InlineData("hasRewardedVideo", "no object")]
    [InlineData("somethingNew", "")]
    public void A_notice_raises_its_own_event_with_its_message_or_its_log_line(string method, string expected)
    {
        using var player = new Player(Setup.Bare);
        SdkFuc.Init();
        var receiver = Stage.Require<HalcyraMobileManger>();
        var heard = "";
        receiver.MOnAdLoadedEvent += text => heard += $"loaded {text}";
        receiver.MOnAdFailedEvent += text => heard += $"failed {text}";
        receiver.MhasRewardedVideoEvent += answer => heard += answer?.ToJsonString() ?? "no object";

        PlatformBridge.Instance.Notify(method, "text");
        player.Steps();

        Assert.Equal(expected, heard);
    }
}
