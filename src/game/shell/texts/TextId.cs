namespace LastSeen.Game;

/// <summary>Names for the rows of the language table. Each subsystem adds its own in a part of this class.</summary>
public static partial class TextId
{
    public const int Ok = 1000021;
    public const int Confirm = 1000061;
    public const int Cancel = 1000062;
    public const int Decline = 1100039;
    public const int NewGameQuestion = 1000222;
    public const int AutomaticSlot = 1000225;
    public const int EnergyGained = 1000265;
}
