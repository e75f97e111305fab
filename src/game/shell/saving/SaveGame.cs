namespace LastSeen.Game;

/// <summary>The game's door to the player's progress.</summary>
public static class SaveGame
{
    /// <summary>The live record. A late cloud save replaces it, so ask for it afresh each time.</summary>
    public static PlayerDataInfo Record => MainManager.Instance.playerData;

    /// <summary>A save point: writes the local copy and, in a cloud run, uploads it.</summary>
    public static void Write() => MainManager.Instance.SavePlayerData(MainManager.Instance.Is_ServerData);
}
