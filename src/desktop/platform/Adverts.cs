/*
 * Loads the clip, plays it in an AdvertView and reports the steps to the game through the bridge.
 * Show does nothing until Load has found a clip, which offline it never does.
 */
using LastSeen.Game;

namespace LastSeen.Desktop;

/// <summary>The rewarded advertisement: a clip of the game's own.</summary>
internal sealed class Adverts(PlatformBridge bridge, bool offline)
{
    private VideoClip? clip;

    public bool IsReady => clip is not null;

    public void Load()
    {
        clip = offline ? null : Resources.Load<VideoClip>("Vedio/advert");
        if (IsReady)
            bridge.Notify("onRewardedVideoLoadSuccess");
        else
            bridge.Notify("onRewardedVideoLoadFailure", offline ? "offline" : "no clip");
    }

    public void Show()
    {
        // A request while an advertisement is already on screen is dropped without a notification.
        if (clip is null || Stage.Live<AdvertView>() is not null)
            return;

        Layout.Create("Panel/AdvertPanel").Get<AdvertView>().Play(clip, watchedToEnd =>
        {
            // Completed goes out before closed; an advertisement closed early sends closed alone.
            if (watchedToEnd)
                bridge.Notify("onRewardedVideoCompleted");
            bridge.Notify("onRewardedVideoClosed");
        });
        bridge.Notify("onRewardedVideoStarted");
    }
}
