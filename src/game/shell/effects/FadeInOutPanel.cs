namespace LastSeen.Game;

/// <summary>The older fade, for panels that are opened by name.</summary>
public sealed class FadeInOutPanel() : ColourFade(speed: 1)
{
    private const float WhiteningSeconds = 3;

    public delegate void ShowUIEnd();

    public static FadeInOutPanel? Instance => Stage.Live<FadeInOutPanel>();

    /// <summary>Kept for whoever drives the fade; the fade itself never calls it.</summary>
    public ShowUIEnd? Callback { get; private set; }

    public void SetFadeInOut(bool isblack, ShowUIEnd? callback)
    {
        Callback = callback;
        Restart(isblack);
    }

    protected override void OnCreated() => BackImage = Object.Get<Image>();

    protected override void OnFirstRun() => BackImage.ColorMaterial(Color.White, WhiteningSeconds);
}
