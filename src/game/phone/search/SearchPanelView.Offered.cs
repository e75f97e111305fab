namespace LastSeen.Game;

public sealed partial class SearchPanelView
{
    /// <summary>The page key that was chosen last in <see cref="CreatKeyWord"/>'s history.</summary>
    public int keyDataID;
    public bool isShowBlack;
    public List<KeyData> KeyWord = [];

    public void Init()
    {
        BindUI();
        InitKeyWord();
    }

    public void InitKeyWord() { }

    /// <summary>Finds the controls by name, for a layout that does not set them.</summary>
    public void FindUI()
    {
        SearchObject = Object.Find("SearchObject");
        BlackStripe = Object.Find("BlackStripe");
        SearchTextFrame = Object.Find<Button>("SearchTextFrame");
        SearchText = Object.Find<Text>("SearchText");
        SearchPlaceholder = Object.Find<Text>("SearchPlaceholder");
        SearchButton = Object.Find<Button>("SearchButton");
        LishiScrollView = Object.Find("LishiScrollView");
        LishiContent = Object.Find("LishiContent");
    }

    /// <summary>Opens a history of the page keys in <see cref="KeyWord"/>.</summary>
    public void CreatKeyWord() => DropDown(() =>
    {
        foreach (var key in KeyWord.Take(KeyWord.Count - LishiContent.ChildCount))
            AddRow($"{key.ID}", isNew: false, () => keyDataID = key.ID)?.SiblingIndex = 0;
    });
}
