using LastSeen.Game;

namespace LastSeen.Desktop;

/// <summary>The platform as a desktop offers it. All of it stays on this machine, in the data folder.</summary>
public sealed class DesktopPlatform(PlatformBridge bridge, bool offline) : IPlatform
{
    private readonly CloudSlots cloud = new(bridge);
    private readonly Adverts adverts = new(bridge, offline);

    /// <summary>Puts a desktop platform behind the current stage's bridge.</summary>
    public static void Connect(bool offline) =>
        PlatformBridge.Instance.Platform = new DesktopPlatform(PlatformBridge.Instance, offline);

    /// <summary>Start, pause and resume take no work here. Arguments are never logged: some are keys.</summary>
    public object? Call(string className, string method, params object?[] arguments)
    {
        switch (className, method, arguments)
        {
            case (PlatformClass.Advertisements, "hasRewardedVideo", _):
                return adverts.IsReady;
            case (PlatformClass.Advertisements, "loadRewardedVideoAd", _):
                adverts.Load();
                break;
            case (PlatformClass.Advertisements, "showRewardedVideoAd", _):
                adverts.Show();
                break;
            case (PlatformClass.Statistics, "customEvent", [string eventId, string labels]):
                StatisticsFile.Append(eventId, labels);
                break;
            case (PlatformClass.GameServices, _, _) when offline:
                break;
            case (PlatformClass.GameServices, "loginSilently", _):
                bridge.Notify("loginGame", "signed in");
                break;
            case (PlatformClass.GameServices, "loadGame", [_, string slot]):
                cloud.Load(slot);
                break;
            case (PlatformClass.GameServices, "saveGame", [_, string slot, string text]):
                cloud.Save(slot, text);
                break;
        }

        return null;
    }
}
