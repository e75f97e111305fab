namespace LastSeen.Engine;

/// <summary>Fades an object with everything below it, and can let the pointer through all of it.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool CatchesTaps { get; set; } = true;
}
