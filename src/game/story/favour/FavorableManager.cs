namespace LastSeen.Game;

/// <summary>A test that branches the story by whether a character's favour is above a threshold.</summary>
public sealed class FavorableInfo
{
    public int Id;
    public int CharacterFavorability;
    public int FavorableDegreeValue;
    public string FavorableDegreeSuccessNextIds = "";
    public string FavorableDegreeFailNextIds = "";
    public int PlotId;
}

/// <summary>The favour that the player has with each character, and the table of tests on it.</summary>
public sealed partial class FavorableManager() : ConfigTable<FavorableInfo>(row => row.Id)
{
    public static FavorableManager Instance => Stage.Single<FavorableManager>();

    /// <summary>The characters whose favour has changed, in the order of their first change.</summary>
    public List<PlayerFavorableInfo> AllFavList { get; } = [];

    protected override string TablePath => "Configs/FavorableInfo";

    protected override bool IsOptional => true;

    public void PlayerFavAdd(int id, int value)
    {
        if (FavourOf(id) is { } favour)
            favour.FavorValue += value;
        else
            AllFavList.Add(new PlayerFavorableInfo { ID = id, FavorValue = value });
    }

    /// <summary>
    /// Replaces the favour by copies of these entries, so that playing on leaves a save slot as it is.
    /// </summary>
    public void PlayerFavRefresh(List<PlayerFavorableInfo>? favList)
    {
        var copies = favList?.ConvertAll(favour => favour.Copy()) ?? [];
        AllFavList.Clear();
        AllFavList.AddRange(copies);
    }

    /// <summary>Takes all favour from a save slot; without one there is none.</summary>
    public void Restore(FileInfo? slot)
    {
        PlayerFavRefresh(slot?.AllPlayerFav);
        FavorableDegreemanager.Instance.MuSenFav = slot?.FavorableDegree ?? 0;
    }

    /// <summary>The node to which a test leads, as its row names it; null, and logged, without such a test.</summary>
    public string? Outcome(int id)
    {
        if (GetData(id) is not { } test)
        {
            Log.Error($"There is no favour test {id}.");
            return null;
        }

        var character = test.CharacterFavorability;
        var passed = FavourOf(character) is { } favour
            && favour.FavorValue + FavorableDegreemanager.Instance.ExtraFor(character) > test.FavorableDegreeValue;
        return passed ? test.FavorableDegreeSuccessNextIds : test.FavorableDegreeFailNextIds;
    }

    private PlayerFavorableInfo? FavourOf(int character) => AllFavList.Find(favour => favour.ID == character);
}
