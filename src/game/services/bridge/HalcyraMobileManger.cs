/*
 * Turns the platform's notices, each a method name with a text, into events that the game can
 * listen to. Receive handles rewarded videos, saved games and the game login, and leaves other
 * names to ReceiveOther. HalcyraMobileBase.InitManager creates the component when Instance finds
 * none. It also passes the game's pauses and resumptions on to HalcyraMobileAndroid.
 */
namespace LastSeen.Game;

/// <summary>Receives the platform's notices by method name and raises each as an event.</summary>
public sealed partial class HalcyraMobileManger : Component
{
    private const float RewardAmount = 1;

    public event Action<string>? MOnRewardedVideoLoadedEvent;

    public event Action<string, string>? MOnRewardedVideoFailedEvent;

    public event Action<string>? MOnRewardedVideoShownEvent;

    /// <summary>
    /// Raised with the notice's text, an empty string and RewardAmount.
    /// </summary>
    public event Action<string, string, float>? MOnRewardedVideoReceivedRewardEvent;

    public event Action<string>? MOnRewardedVideoClosedEvent;

    public event Action<string>? MloadGameEvent;

    public event Action<string>? MsaveGameEvent;

    public event Action<string>? MloginGameEvent;

    public static HalcyraMobileManger? Instance => Stage.Live<HalcyraMobileManger>();

    /// <summary>Advertisement notices have two sets of names, one for each kind of phone.</summary>
    public void Receive(string method, string message)
    {
        switch (method)
        {
            case "onRewardedVideoLoadSuccess":
                // Announce only logs here. The event is raised separately so that it carries the
                // bare method name, without the "Android_" that the started and closed notices
                // pass on.
                Announce(method);
                MOnRewardedVideoLoadedEvent?.Invoke(method);
                break;
            case "onRewardedVideoLoadFailure":
                Announce(method);
                MOnRewardedVideoFailedEvent?.Invoke(message, "");
                break;
            case "onRewardedVideoStarted": Announce(method, MOnRewardedVideoShownEvent); break;
            // Reward takes the place of an event and gets the logged line, so listeners receive
            // "Android_onRewardedVideoCompleted" as the first text.
            case "onRewardedVideoCompleted": Announce(method, Reward); break;
            case "onRewardedVideoClosed": Announce(method, MOnRewardedVideoClosedEvent); break;

            // The second set of names raises the same events, but with the platform's own message
            // and without logging.
            case "rewardedVideoDidLoadAd": MOnRewardedVideoLoadedEvent?.Invoke(message); break;
            case "rewardedVideoDidFailToLoadWithMsg": MOnRewardedVideoFailedEvent?.Invoke(message, ""); break;
            case "rewardedVideoDidAppear": MOnRewardedVideoShownEvent?.Invoke(message); break;
            case "rewardedVideoAdShouldReward": Reward(message); break;
            case "rewardedVideoDidDisappear": MOnRewardedVideoClosedEvent?.Invoke(message); break;

            case "loadGame": MloadGameEvent?.Invoke(message); break;
            case "saveGame": MsaveGameEvent?.Invoke(message); break;
            case "loginGame": MloginGameEvent?.Invoke(message); break;

            default: ReceiveOther(method, message); break;
        }
    }

    protected override void OnCreated()
    {
        // Only an object at the top of the scene is handed to Scenes.Keep; one with a parent is
        // left as it is.
        if (Object.Parent is null)
            Scenes.Keep(Object);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            HalcyraMobileAndroid.onPause();
        else
            HalcyraMobileAndroid.onResume();
    }

    /// <summary>Logs a notice and raises its event with its message or, if it has none, with the logged line.</summary>
    private static void Announce(string method, Action<string>? raise = null, string? message = null)
    {
        var line = $"Android_{method}";
        Log.Info(line);
        // Only null falls back to the line, so an empty message reaches the listeners empty.
        raise?.Invoke(message ?? line);
    }

    /// <summary>
    /// Both sets of names come here for the reward, so its amount is the same for either kind of
    /// phone.
    /// </summary>
    private void Reward(string text) => MOnRewardedVideoReceivedRewardEvent?.Invoke(text, "", RewardAmount);
}
