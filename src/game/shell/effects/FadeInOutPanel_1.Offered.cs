/*
 * Replaces the waiting callback first, then leaves the fade to Restart.
 */
namespace LastSeen.Game;

public sealed partial class FadeInOutPanel_1
{
    public void SetFadeInOut(bool isblack, ShowUIEnd? callback)
    {
        Callback = callback;
        Restart(isblack);
    }
}
