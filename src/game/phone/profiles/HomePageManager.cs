namespace LastSeen.Game;

/// <summary>The home pages that the story has unlocked, each with its posts.</summary>
public sealed partial class HomePageManager : Component
{
    private int cursor;

    public static HomePageManager Instance => Stage.Require<HomePageManager>();

    /// <summary>The post that the unlocking has come to.</summary>
    public static int ID { get => Instance.cursor; set => Instance.cursor = value; }

    /// <summary>The characters, the one with the latest post first.</summary>
    public List<HomePageCharacter> homeCharacterInfos { get; private set; } = [];

    /// <summary>The current character.</summary>
    public HomePageCharacter homeCharacterInfo { get; private set; } = new();

    public int CharacterIndex { get; private set; }

    public List<HomePageContent> homePageContent => homeCharacterInfo.CharacterContent;

    public int TotalItemCount => homePageContent.Count;

    /// <summary>The chain that is being unlocked has been checked against those unlocked before.</summary>
    public bool CheckComplete { get; private set; }

    private static PersonalPageManager Table => PersonalPageManager.Instance;

    /// <summary>Takes the pages from the save record, with their texts in the language of this run.</summary>
    public void Init()
    {
        if (SaveGame.Record.myHomePage.Count == 0)
            return;

        homeCharacterInfos = SaveGame.Record.myHomePage;
        foreach (var character in homeCharacterInfos)
        {
            if (character.CharacterContent is [var newest, ..] && Table.GetData(newest.ID) is { } named)
                character.CharacterName = named.CharacterName;
            foreach (var post in character.CharacterContent)
            {
                if (Table.GetData(post.ID) is { } row)
                    post.TakeTexts(row);
            }
        }
    }

    /// <summary>Unlocks the chain of posts that starts here.</summary>
    public void SetID(int id)
    {
        CheckComplete = false;
        cursor = id;
        InitID();
    }

    public void InitID()
    {
        foreach (var post in Table.Chain(cursor, IdRange.PostChain, post => post.PageNextID))
        {
            cursor = post.ID;
            if (!CheckComplete)
            {
                CheckComplete = true;
                if (CurrentPersonCheck(post) && IsPosted(post))
                    return;
            }

            AddContentData(post);
        }
    }

    /// <summary>The player opens a character's page.</summary>
    public void SelectPage(int index)
    {
        MakeCurrent(index);
        homeCharacterInfo.RedPoint = false;
        MobilePanelView.Instance?.CheckRedPoint();
    }

    /// <summary>Records the testimony of a post or of a search page without showing anything.</summary>
    public void AddKeyWord(int Id)
    {
        var testimony = IdRange.Posts.Contains(Id)
            ? Table.GetData(Id)?.Testimony()
            : SearchPageManager.Instance.GetData(Id)?.Testimony();
        if (testimony is not null)
            SummaryManager.Instance.AddTestimony(testimony);
    }

    public bool GetRedPoint() => homeCharacterInfos.Exists(character => character.RedPoint);

    public HomePageContent? GetHomePageByIndex(int index) => homePageContent.ElementAtOrDefault(index);

    private void MakeCurrent(int index) => (homeCharacterInfo, CharacterIndex) = (homeCharacterInfos[index], index);

    private bool IsPosted(PersonalPageInfo row) =>
        homeCharacterInfos.SelectMany(character => character.CharacterContent).Any(post => post.ID == row.ID);

    /// <summary>Makes a post's author current, and tells whether they had a page or it had to be created.</summary>
    private bool CurrentPersonCheck(PersonalPageInfo row)
    {
        var index = homeCharacterInfos.FindLastIndex(character => character.CharacterID == row.CharacterID);
        if (index < 0)
        {
            homeCharacterInfos.Insert(0, new HomePageCharacter
            {
                CharacterID = row.CharacterID,
                CharacterHeadID = row.CharacterHeadID,
                CharacterName = row.CharacterName,
            });
        }

        MakeCurrent(Math.Max(0, index));
        return index >= 0;
    }

    /// <summary>Puts a post on the current character's page, unless it is somebody else's.</summary>
    private void AddContentData(PersonalPageInfo row)
    {
        if (row.CharacterID != homeCharacterInfo.CharacterID)
            return;

        var post = new HomePageContent
        {
            ID = row.ID,
            ChapterID = row.ChapterID,
            OptionTestimonyID = row.OptionTestimonyID,
        };
        post.TakeTexts(row);
        homePageContent.Insert(0, post);
        homeCharacterInfo.RedPoint = true;
        homeCharacterInfos.MoveToFront(homeCharacterInfo);
        CharacterIndex = 0;
    }
}
