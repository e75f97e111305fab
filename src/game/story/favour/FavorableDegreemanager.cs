namespace LastSeen.Game;

/// <summary>Extra favour with one character, which a save slot can bring with it.</summary>
public sealed class FavorableDegreemanager
{
    public static FavorableDegreemanager Instance => Stage.Single<FavorableDegreemanager>();

    /// <summary>The character's identifier.</summary>
    public string MuSen => "1";

    public int MuSenFav { get; set; }

    public int ExtraFor(int character) => $"{character}" == MuSen ? MuSenFav : 0;
}
