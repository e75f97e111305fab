namespace LastSeen.Game;

public sealed partial class ClothesView
{
    /// <summary>Shows only this one of the hints under "Mask", counting from 1.</summary>
    public void ReplacementGuide(int step)
    {
        foreach (var (i, hint) in Object.Find("Mask").Children.Index())
            hint.Active = i + 1 == step;
    }
}
