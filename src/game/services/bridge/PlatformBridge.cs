namespace LastSeen.Game;

/// <summary>
/// The crossing between game and platform. Calls go out at once, by class and method name; notices come back by method
/// name, between frames.
/// </summary>
public sealed class PlatformBridge
{
    private readonly Stage stage = Stage.Current;
    private bool opened;

    public static PlatformBridge Instance => Stage.Single<PlatformBridge>();

    /// <summary>Set by the host before the first scene loads. Without one, calls go nowhere.</summary>
    public IPlatform? Platform { get; set; }

    /// <summary>For the platform: sends the receiver a notice. May be called from any thread.</summary>
    public void Notify(string method, string message = "") =>
        stage.Post(() => HalcyraMobileManger.Instance?.Receive(method, message));

    internal object? Call(string className, string method, params object?[] arguments)
    {
        // The receivers must stand before the platform is given anything to answer.
        if (!opened)
            HalcyraMobileBase.InitManager();
        opened = true;
        return Platform?.Call(className, method, arguments);
    }
}
