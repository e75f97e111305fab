namespace LastSeen.Game;

/// <summary>The overlay for evidence and thoughts.</summary>
public sealed partial class KeyWordPanel : Component
{
    public static KeyWordPanel? Instacne => Stage.Live<KeyWordPanel>();

    public void SetKeyWord(string? fWord, string? lWord, string? osWord) { } // PENDING
}
