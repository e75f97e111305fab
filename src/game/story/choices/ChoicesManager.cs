namespace LastSeen.Game;

/// <summary>The buttons of a decision.</summary>
public sealed partial class ChoicesManager : Component
{
    // PENDING
    public static bool isHaveStrength
    {
        get => Stage.Single<EnergyGate>().IsOpen;
        set => Stage.Single<EnergyGate>().IsOpen = value;
    }

    private sealed class EnergyGate
    {
        public bool IsOpen { get; set; } = true;
    }
}
