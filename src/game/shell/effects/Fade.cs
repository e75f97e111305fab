namespace LastSeen.Game;

/// <summary>Changes of screen through black, and effects that fade away.</summary>
public static class Fade
{
    private const float AlphaPerFrame = 0.017f;

    /// <summary>Fades to black after <paramref name="wait"/> seconds, runs the change and fades back.</summary>
    public static void Through(Action atBlack, float wait = 0) =>
        Panels.Open<FadeInOutPanel_1>(EnumScene.FADEINOUT)?.SetFadeInOut(atBlack.Invoke, wait);

    /// <summary>A timed step that takes a group from view in about a second.</summary>
    public static IEnumerable<Wait> Away(AlphaGroup group)
    {
        while (group.Alpha > 0)
        {
            group.Alpha -= AlphaPerFrame;
            yield return Wait.Frame;
        }
    }
}
