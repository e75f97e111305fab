namespace LastSeen.Game;

public sealed partial class StrengthReduce
{
    private const float FadePerFrame = 0.017f;

    public AlphaGroup cg = null!;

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
