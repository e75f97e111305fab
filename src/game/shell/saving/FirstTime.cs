namespace LastSeen.Game;

/// <summary>Things that happen once on each installation, whichever save is played.</summary>
public static class FirstTime
{
    /// <summary>True the first time that it is asked about this key of the key-value store, and never again.</summary>
    public static bool For(string key)
    {
        if (KeyValueStore.GetInt(key) != 0)
            return false;

        KeyValueStore.SetInt(key, 1);
        return true;
    }
}
