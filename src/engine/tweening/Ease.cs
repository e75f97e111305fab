namespace LastSeen.Engine;

public enum Ease
{
    /// <summary>Starts fast and slows down. The default.</summary>
    Out,
    In,
    InOut,
    Linear,

    /// <summary>Overshoots a little before it settles.</summary>
    Back,
}
