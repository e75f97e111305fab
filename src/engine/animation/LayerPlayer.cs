namespace LastSeen.Engine;

/// <summary>Where one animator has got to in one layer.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer, AnimatorGraph graph)
{
    private readonly float[] pose = [.. graph.Parameters.Select(parameter => parameter.Rest)];

    // A fade sets off from the pose as last seen, so that interrupting one never jumps.
    private readonly float[] fadingFrom = new float[graph.Parameters.Count];
    private float fadeSeconds;

    public AnimatorLayer Layer => layer;

    public AnimatorState State { get; private set; } = layer.States[0];

    /// <summary>Seconds since the state began.</summary>
    public double Elapsed { get; set; }

    public float Weight { get; set; } = layer.Weight;

    public void Begin(AnimatorState state, float fade)
    {
        pose.CopyTo(fadingFrom, 0);
        (State, Elapsed, fadeSeconds) = (state, 0, fade);
    }

    /// <summary>Lays this layer over the values of the layers before it.</summary>
    public void Apply(float[] values)
    {
        values.CopyTo(pose, 0);
        State.Sample(Elapsed, pose);
        var faded = Elapsed < fadeSeconds ? Curve.Eased((float)Elapsed / fadeSeconds) : 1;
        foreach (var i in layer.Animated)
        {
            pose[i] = graph.Parameters[i].Blend(fadingFrom[i], pose[i], faded);
            values[i] = graph.Parameters[i].Blend(values[i], pose[i], Weight);
        }
    }
}
