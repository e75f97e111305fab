namespace LastSeen.Game;

public sealed partial class StrengthReduce
{
    private const float FadePerFrame = 0.017f;

    public AlphaGroup cg = null!;

    /// <summary>Does nothing: the effect plays where it is put.</summary>
    public void GbMove()
    {
    }

    /// <summary>A timed step that fades the effect out and removes it.</summary>
    public IEnumerable<Wait> ChageTransparent()
    {
        while (cg.Alpha > 0)
        {
            cg.Alpha -= FadePerFrame;
            yield return Wait.Frame;
        }

        Prefabs.Destroy(Object);
    }
}
