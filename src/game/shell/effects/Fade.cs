namespace LastSeen.Game;

/// <summary>Changes of screen through black.</summary>
public static class Fade
{
    /// <summary>Fades to black after <paramref name="wait"/> seconds, runs the change and fades back.</summary>
    public static void Through(Action atBlack, float wait = 0) =>
        Panels.Open<FadeInOutPanel_1>(EnumScene.FADEINOUT)?.SetFadeInOut(atBlack.Invoke, wait);
}
