namespace LastSeen.Game;

/// <summary>Unlocks a chapter for energy.</summary>
public sealed partial class UnlockQuest : Component
{
    public static UnlockQuest? Instance => Stage.Live<UnlockQuest>();

    public void SetUnlockID(int PlotID, SceneObject? go) { } // PENDING
}
