namespace LastSeen.Engine;

public abstract partial class Component
{
    private bool hasSteps;

    /// <summary>
    /// Starts a timed step. Its first pass runs inside this call, and it ends when the object is hidden or destroyed.
    /// A hidden or destroyed component starts nothing.
    /// </summary>
    public void StartStep(string name, IEnumerable<Wait> passes)
    {
        if (leaving || !Object.ActiveInScene)
            return;

        hasSteps = true;
        Object.Stage.Steps.Start(this, name, passes);
    }

    /// <summary>Starts a timed step that nobody needs to stop by name.</summary>
    public void StartStep(IEnumerable<Wait> passes) => StartStep("", passes);

    /// <summary>Ends every running step of this name.</summary>
    public void StopStep(string name) => Object.Stage.Steps.Stop(this, name);

    /// <summary>Runs an action later, unless the object is hidden or destroyed first.</summary>
    public void After(float seconds, Action action)
    {
        StartStep(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    private void EndSteps()
    {
        if (hasSteps)
            Object.Stage.Steps.Stop(this, null);
        hasSteps = false;
    }
}
