namespace LastSeen.Engine;

/// <summary>
/// Plays the states of an animator file into parameters, which move a rig or the animator's own object.
/// </summary>
public sealed class Animator : Component
{
    private HashSet<string> flags = [];
    private LayerPlayer[] players = [];
    private ObjectMotion? motion;

    /// <summary>Setting it starts every layer in its first state.</summary>
    public AnimatorGraph Graph
    {
        get;
        set
        {
            field = value;
            flags = [.. value.RaisedFlags];
            Values = [.. value.Parameters.Select(parameter => parameter.Rest)];
            players = [.. value.Layers.Select(layer => new LayerPlayer(layer, value))];
            foreach (var player in players.Where(player => player.Layer.Scatters))
                player.Elapsed = Stage.Single<Scatter>().Next() * player.State.Length;
            foreach (var player in players)
                player.State.Behaviour?.OnStateEntered(this);
        }
    } = AnimatorGraph.Empty;

    /// <summary>0 freezes states and fades alike.</summary>
    public float Speed { get; set; } = 1;

    internal float[] Values { get; private set; } = [];

    public bool HasState(string state, int layer = 0) =>
        players.ElementAtOrDefault(layer)?.Layer.Find(state) is not null;

    /// <summary>The state that is playing, or being faded to.</summary>
    public string CurrentState(int layer = 0) => players[layer].State.Name;

    /// <summary>How many of its lengths the current state has played; it goes on rising past 1.</summary>
    public float NormalizedTime(int layer = 0) => (float)(players[layer].Elapsed / players[layer].State.Length);

    /// <summary>Plays a state from its beginning, at once.</summary>
    public void Play(string state, int layer = 0) => CrossFade(state, 0, layer);

    /// <summary>Plays a state from its beginning, blending into it over a fixed time.</summary>
    public void CrossFade(string state, float seconds, int layer = 0)
    {
        if (players.ElementAtOrDefault(layer) is not { } player || player.Layer.Find(state) is not { } next)
        {
            Log.Error($"The animator of {Object.Path} has no state {state} on layer {layer}.");
            return;
        }

        player.State.Behaviour?.OnStateLeft(this);
        player.Begin(next, seconds);
        next.Behaviour?.OnStateEntered(this);
    }

    public float GetLayerWeight(int layer) => players[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => players[layer].Weight = Math.Clamp(weight, 0, 1);

    public bool GetBool(string name) => flags.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    // Late, so that what the game asked for during this frame is already in its picture.
    protected override void OnLateFrame()
    {
        for (var layer = 0; layer < players.Length; layer++)
        {
            var player = players[layer];
            if (player.State.Successor(flags) is { } next)
                Play(next, layer);
            player.Elapsed += Clock.FrameTime * Math.Max(Speed, 0);
            foreach (var i in player.Layer.Animated)
                Values[i] = Graph.Parameters[i].Rest;
        }

        foreach (var player in players)
            player.Apply(Values);

        if (Object.TryGet<RigModel>() is not null)
            return;

        if (motion?.Graph != Graph)
            motion = new ObjectMotion(Object, Graph);
        motion.Apply(Values);
    }

    /// <summary>Well-spread fractions that leave the game's own random numbers alone.</summary>
    private sealed class Scatter
    {
        private const double GoldenRatio = 0.618034;

        private double last;

        public double Next() => last = (last + GoldenRatio) % 1;
    }
}
