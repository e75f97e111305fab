namespace LastSeen.Engine;

/// <summary>Game time, which advances in fixed steps, and the host's calendar.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>Seconds from one frame to the next.</summary>
    public const float FrameTime = 1f / FramesPerSecond;

    public static long Frame => Stage.Current.Frame;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Time => (double)Frame / FramesPerSecond;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Stage.Current.Options.LocalTime();

    /// <summary>The frames that it takes for a duration to pass; the tolerance absorbs its rounding error.</summary>
    internal static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f);
}
