namespace LastSeen.Game;

/// <summary>The fade through black.</summary>
public sealed partial class FadeInOutPanel_1 : Component
{
    public static FadeInOutPanel_1? Instance => Stage.Live<FadeInOutPanel_1>();

    public delegate void ShowUIEnd();

    public void SetFadeInOut(ShowUIEnd? callback, float time) { } // PENDING
}
