namespace LastSeen.Game;

/// <summary>One post on a character's home page.</summary>
public sealed class PersonalPageInfo
{
    public int ID;

    /// <summary>The post that is unlocked along with this one.</summary>
    public int PageNextID;
    public int ChapterID;
    public int CharacterID;
    public string CharacterName = "";
    public int CharacterHeadID;

    /// <summary>The post's picture.</summary>
    public int DailyTrendID;

    /// <summary>The words of the post's testimony.</summary>
    public string PageKeys = "";

    /// <summary>What the heroine thinks of it. A post without a thought cannot be picked up.</summary>
    public string PlayerOS = "";
    public int OptionTestimonyID;
    public string OptionTestimonyIDs = "";

    /// <summary>The caption.</summary>
    public string ConstructionText = "";

    public KeyWordsInfo Testimony() =>
        new() { PlotID = ChapterID, keyWordsID = OptionTestimonyID, KeyWords = PageKeys, keyHomeID = ID };
}

/// <summary>The table of posts.</summary>
public sealed class PersonalPageManager() : ConfigTable<PersonalPageInfo>(row => row.ID)
{
    public static PersonalPageManager Instance => Stage.Single<PersonalPageManager>();

    protected override string TablePath => Translated("Configs/PersonalPageInfo");

    public override void Init()
    {
        base.Init();
        HomePageManager.Instance.Init();
    }
}
