namespace LastSeen.Game;

/// <summary>
/// Draws values as a polygon around its object, the first corner straight up and the others clockwise.
/// </summary>
public sealed class AttrLine : Component
{
    public float[] numbers = [];

    /// <summary>The length of a corner's spoke for the value 1.</summary>
    public float size = 512;
    public bool realTimeUpdate;
    public bool clampMax = true;

    private Line line => Object.Get<Line>();

    public void Refresh() => line.Points = [.. numbers.Select(Corner)];

    protected override void OnFirstRun() => line.Loop = true;

    protected override void OnFrame()
    {
        if (realTimeUpdate)
            Refresh();
    }

    private Vector2 Corner(float value, int place)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * place / numbers.Length);
        return Object.WorldPosition + new Vector2(sin, cos) * Math.Clamp(value, 0, clampMax ? 1 : int.MaxValue) * size;
    }
}
