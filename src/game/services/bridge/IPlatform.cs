namespace LastSeen.Game;

/// <summary>The far side of the bridge, which the host supplies. It answers through the bridge's notices.</summary>
public interface IPlatform
{
    /// <summary>The platform's own handle on the running application, which some of its methods want back.</summary>
    object? CurrentActivity => null;

    object? Call(string className, string method, params object?[] arguments);
}
