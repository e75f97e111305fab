/*
 * Sets the sheep scene's listening hint in the device's language.
 */
namespace LastSeen.Game;

public sealed partial class DollPanelView
{
    public void ChangeLanguage() => Erji.Value = Device.ByLanguage("Listen carefully", "仔细听");
}
