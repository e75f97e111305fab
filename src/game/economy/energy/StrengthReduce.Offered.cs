namespace LastSeen.Game;

public sealed partial class StrengthReduce
{
    public AlphaGroup cg = null!;

    /// <summary>Does nothing: the effect plays where it is put.</summary>
    public void GbMove()
    {
    }

    /// <summary>A timed step that fades the effect out and removes it.</summary>
    public IEnumerable<Wait> ChageTransparent()
    {
        foreach (var wait in Fade.Away(cg))
            yield return wait;

        Prefabs.Destroy(Object);
    }
}
