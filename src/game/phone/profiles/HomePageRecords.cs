namespace LastSeen.Game;

// These are parts of the save record: the names and the order of their fields are its format.

/// <summary>A character whose home page has been unlocked.</summary>
public sealed class HomePageCharacter
{
    public int CharacterID;
    public int CharacterHeadID;
    public string? CharacterName;
    public bool RedPoint;

    /// <summary>The posts, newest first.</summary>
    public List<HomePageContent> CharacterContent = [];
}

/// <summary>A post that has been unlocked.</summary>
public sealed class HomePageContent
{
    public int ID;
    public int ChapterID;
    public int DailyTrendID;
    public string? PageKeys;
    public string? PlayerOS;
    public string? Construction;
    public int OptionTestimonyID;

    /// <summary>Takes what differs between the languages, of which the picture is part.</summary>
    public void TakeTexts(PersonalPageInfo post) =>
        (DailyTrendID, PageKeys, PlayerOS, Construction) =
        (post.DailyTrendID, post.PageKeys, post.PlayerOS, post.ConstructionText);

    public KeyWordsInfo Testimony() =>
        new() { PlotID = ChapterID, keyWordsID = OptionTestimonyID, KeyWords = PageKeys ?? "", keyHomeID = ID };
}
