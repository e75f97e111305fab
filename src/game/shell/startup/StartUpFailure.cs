namespace LastSeen.Game;

/// <summary>Tells the player, and whoever reads the error output, why the game cannot start.</summary>
internal static class StartUpFailure
{
    public static void Show(string reason)
    {
        Log.Error(reason);
        FailureScreen.ShowDamage(reason);
    }
}
