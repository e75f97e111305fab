namespace LastSeen.Game;

/// <summary>Asks a new player for the heroine's name, and sets the game going.</summary>
public sealed class InPutNameView : Component
{
    public Text tipsText = null!;
    public Text placeholderText = null!;
    public Text okText = null!;

    private InputField nameInput = null!;
    private Button sureName = null!;

    /// <summary>Null until a name has been confirmed.</summary>
    private string? playerName;

    public void Init()
    {
        nameInput = Object.Find<InputField>("nameInputField");
        nameInput.MaxLength = PlayerName.LongestName;
        sureName = Object.Find<Button>("SureName");
        sureName.Clicked += SureNameBtnClick;
        nameInput.Submitted += SureNameBtnClick;
    }

    public void ChangeLanguge()
    {
        tipsText.Value = Texts.Get(TextId.NameQuestion);
        placeholderText.Value = Texts.Get(TextId.NamePlaceholder);
        okText.Value = Texts.Get(TextId.Ok);
    }

    public void SureNameBtnClick()
    {
        // The panel still takes keys and taps while it slides out.
        if (playerName is not null)
            return;

        Log.Info("name");
        playerName = PlayerName.From(nameInput.Value);
        AnimeManager.GetInstance().SliderPanelToRight(Object);
        SummaryManager.Instance.isChoices = true;
        (SaveGame.Record.NameInput, SaveGame.Record.Name) = (true, playerName);
        // The next save point is minutes away, and a crash before it must not ask for the name again.
        SaveGame.Write();
        MainPanelView.Instance?.LoadPanel.Active = false;
        MainManager.Instance.PlayBackgound(true);
        if (MainManager.Instance.GetGuidanceMode(EnumGuidType.MESSAGE))
            BeginMessageTutorial();
    }

    protected override void OnFirstRun()
    {
        Init();
        ChangeLanguge();
    }

    private static void BeginMessageTutorial()
    {
        GuidanceManager.Instance.BeginGuid(GuideSection.Home);
        if (MessageManager.Instance.msgCharacterInfos.Count == 0)
            MessageManager.Instance.StartFirstThread();
    }
}
