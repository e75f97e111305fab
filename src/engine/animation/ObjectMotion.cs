namespace LastSeen.Engine;

/// <summary>Lets the parameters Alpha, Scale, Angle, X and Y act on an object of a layout.</summary>
internal sealed class ObjectMotion(SceneObject target, AnimatorGraph graph)
{
    private readonly int alpha = graph.IndexOf("Alpha");
    private readonly int scale = graph.IndexOf("Scale");
    private readonly int angle = graph.IndexOf("Angle");
    private readonly int x = graph.IndexOf("X");
    private readonly int y = graph.IndexOf("Y");
    private Vector2 applied;

    public AnimatorGraph Graph => graph;

    public void Apply(float[] values)
    {
        if (alpha >= 0)
            (target.TryGet<AlphaGroup>() ?? target.Add<AlphaGroup>()).Alpha = values[alpha];
        if (scale >= 0)
            target.Scale = new Vector2(values[scale]);
        if (angle >= 0)
            target.Rotation = values[angle];

        // Only the difference, so that others may move the object meanwhile.
        var offset = new Vector2(x >= 0 ? values[x] : 0, y >= 0 ? values[y] : 0);
        target.AnchoredPosition += offset - applied;
        applied = offset;
    }
}
