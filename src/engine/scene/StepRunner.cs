namespace LastSeen.Engine;

/// <summary>Runs the timed steps of all components, in the order in which they were started.</summary>
internal sealed class StepRunner
{
    private readonly List<Step> steps = [];

    public void Start(Component owner, string name, IEnumerable<Wait> passes)
    {
        var step = new Step(owner, name, passes.GetEnumerator());
        steps.Add(step);
        step.Resume(owner.Object.Stage.Frame);
    }

    /// <summary>Ends the owner's steps of one name, or all of them.</summary>
    public void Stop(Component owner, string? name)
    {
        foreach (var step in steps)
        {
            if (step.Owner == owner && (name is null || step.Name == name))
                step.Ended = true;
        }
    }

    public void Advance(long frame)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            if (!steps[i].Ended && steps[i].DueFrame <= frame)
                steps[i].Resume(frame);
        }

        steps.RemoveAll(static step => step.Ended);
    }

    private sealed class Step(Component owner, string name, IEnumerator<Wait> passes)
    {
        private Func<bool>? condition;

        public Component Owner => owner;

        public string Name => name;

        public long DueFrame { get; private set; }

        public bool Ended { get; set; }

        public void Resume(long frame)
        {
            try
            {
                if (condition?.Invoke() == false)
                    return;

                // The pass itself may end its step, by name or by hiding its owner.
                if (!passes.MoveNext())
                    Ended = true;
                if (Ended)
                    return;

                DueFrame = frame + Math.Max(1, passes.Current.Frames);
                condition = passes.Current.Condition;
            }
            catch (Exception failure)
            {
                Ended = true;
                Log.Exception(failure);
            }
        }
    }
}
