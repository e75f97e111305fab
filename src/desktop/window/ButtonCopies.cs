namespace LastSeen.Desktop;

/// <summary>
/// Passes on each press and each release of a pointer button once, though the X server reports it more than once.
/// </summary>
/// <remarks>
/// The window takes button events from every input device, so one press comes both from the device that made it and
/// from the master pointer that the device drives. Both copies name the same source device, button and server time;
/// a person's second click comes some milliseconds later. A window manager that focuses windows on a click holds the
/// master's copy back until it has looked at the click, so the copies need not come together, nor in any order.
/// </remarks>
public sealed class ButtonCopies
{
    private readonly Dictionary<(bool Press, int Source, int Button), uint> latest = [];

    /// <summary>Whether this event is the first report of its press or release.</summary>
    /// <param name="time">The server's time in milliseconds, which wraps around after 49 days.</param>
    public bool Admit(bool press, int source, int button, uint time)
    {
        var key = (press, source, button);
        if (latest.TryGetValue(key, out var seen) && (int)(time - seen) <= 0)
            return false;

        latest[key] = time;
        return true;
    }
}
