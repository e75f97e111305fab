/*
 * Shows the logo, sized for the screen's orientation, and loads the main scene after a delay. The
 * first run sets the colours, the reference width and the timer; each frame then resizes the logo
 * only when the orientation has changed.
 */
namespace LastSeen.Game;

/// <summary>The splash scene: the studio's mark for three seconds, then the main scene.</summary>
public sealed class LogoZoom : Component
{
    private const float Seconds = 3;
    private const float LogoAspect = 1.4238f;
    private const int LogosAcrossPortrait = 3;
    private const int LogosAcrossLandscape = 5;
    private const float DarkGrey = 18 / 255f;

    public bool isDark = true;
    public Picture? darkSp;

    private SceneObject logo = null!;
    private bool wasPortrait;
    private int referenceWidth;

    private bool IsPortrait => Object.Size.Y >= Object.Size.X;

    public void NextScene() => Scenes.Load("Main");

    protected override void OnFirstRun()
    {
        logo = Object.Find("HalcyraLogo");
        if (isDark)
        {
            logo.Get<Image>().Picture = darkSp;
            Object.Find<Image>("HalcyraBg").Color = new Color(DarkGrey, DarkGrey, DarkGrey, 1);
        }

        // The shorter side is taken once, so both orientations are measured from the same length.
        referenceWidth = (int)Math.Min(Object.Size.X, Object.Size.Y);
        SizeLogo();
        After(Seconds, NextScene);
    }

    protected override void OnFrame()
    {
        if (IsPortrait != wasPortrait)
            SizeLogo();
    }

    private void SizeLogo()
    {
        wasPortrait = IsPortrait;
        // With a reference of 1080, portrait gives a width of 360 and a height near 253; landscape
        // gives a height of 216 and a width near 308.
        var side = referenceWidth / (IsPortrait ? LogosAcrossPortrait : LogosAcrossLandscape);
        logo.Size = IsPortrait ? new Vector2(side, side / LogoAspect) : new Vector2(side * LogoAspect, side);
    }
}
