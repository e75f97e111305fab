namespace LastSeen.Engine;

/// <summary>What a timed step waits for before its next pass. Every wait lasts at least one frame.</summary>
public readonly struct Wait
{
    private Wait(int frames, Func<bool>? condition)
    {
        Frames = frames;
        Condition = condition;
    }

    public static Wait Frame => default;

    internal int Frames { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(Clock.FramesIn(seconds), null);

    public static Wait Until(Func<bool> condition) => new(1, condition);
}
