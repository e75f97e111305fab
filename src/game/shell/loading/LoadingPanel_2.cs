namespace LastSeen.Game;

/// <summary>The overlay shown while the game waits for the network.</summary>
public sealed partial class LoadingPanel_2 : Component
{
    public static LoadingPanel_2? Instance => Stage.Live<LoadingPanel_2>();

    public void SetText() { } // PENDING

    public void SetID(int id) { } // PENDING
}
