/*
 * Finds the overlay's parts by object names that equal the field names, so renaming a field breaks
 * its lookup; Init does this before BindUI, which writes through those fields.
 */
namespace LastSeen.Game;

public sealed partial class KeyWordPanel
{
    public void Init()
    {
        FindUI();
        BindUI();
    }

    /// <summary>Looks up by name what the layout otherwise binds.</summary>
    public void FindUI()
    {
        SelfImage = Object.Get<Image>();
        BackGround = Object.Find<Image>(nameof(BackGround));
        KeyWordImage = Object.Find<Image>(nameof(KeyWordImage));
        KeyWordText = Object.Find<Text>(nameof(KeyWordText));
        OSWord = Object.Find(nameof(OSWord));
        OSText = Object.Find<Text>(nameof(OSText));
        PlayerNameText = Object.Find<Text>(nameof(PlayerNameText));
    }
}
