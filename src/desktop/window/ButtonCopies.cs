namespace LastSeen.Desktop;

/// <summary>
/// Passes on each press and each release of a pointer button once, though the X server reports it more than once.
/// </summary>
/// <remarks>
/// The window takes button events from every input device, so one press comes both from the device that made it and
/// from the master pointer that the device drives. Both copies name the same source device, button and server time.
/// A window manager that focuses windows on a click holds the master's copy back until it has looked at the click, so
/// the copies need not come together, nor in any order; but each of the two keeps its own order. So within one
/// millisecond the n-th report from one side is new only while the other side has sent fewer than n: two presses in
/// the same millisecond, as a remote desktop may send a double click that the network has bunched, stay two.
/// <para>
/// Wheel notches are left alone: the window takes them from the device's own report only, so they are never doubled,
/// and several notches can come in one millisecond.
/// </para>
/// </remarks>
public sealed class ButtonCopies
{
    private const int FirstWheelButton = 4;
    private const int LastWheelButton = 7;

    private readonly Dictionary<(bool Press, int Source, int Button), Reports> latest = [];

    /// <summary>Whether this event is the first report of its press or release.</summary>
    /// <param name="fromMaster">Whether the master pointer sends it, rather than the device that made it.</param>
    /// <param name="time">The server's time in milliseconds, which wraps around after 49 days.</param>
    public bool Admit(bool press, bool fromMaster, int source, int button, uint time)
    {
        if (button is >= FirstWheelButton and <= LastWheelButton)
            return true;

        var key = (press, source, button);
        if (!latest.TryGetValue(key, out var seen) || (int)(time - seen.Time) > 0)
            seen = new Reports(time, 0, 0);
        else if (time != seen.Time)
            return false;

        seen = fromMaster ? seen with { FromMaster = seen.FromMaster + 1 } : seen with { Own = seen.Own + 1 };
        latest[key] = seen;
        return fromMaster ? seen.FromMaster > seen.Own : seen.Own > seen.FromMaster;
    }

    /// <summary>How many reports of the latest millisecond each side has sent.</summary>
    private readonly record struct Reports(uint Time, int Own, int FromMaster);
}
