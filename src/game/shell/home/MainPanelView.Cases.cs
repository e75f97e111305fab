namespace LastSeen.Game;

public sealed partial class MainPanelView
{
    /// <summary>The parent of the cards.</summary>
    public SceneObject PersonalFileInfo = null!;

    /// <summary>The chapters that have a card, in the order of the cards.</summary>
    public List<int> TouxiangNum { get; } = [];

    /// <summary>Each chapter's card.</summary>
    public Dictionary<int, SceneObject> NPCprogress { get; } = [];

    /// <summary>Builds the carousel: a card for each side story, on a length of film.</summary>
    public void InitPersonal()
    {
        var chapters = CheckpointManager.Instance.GetDatas();
        foreach (var chapter in chapters.Where(row => Chapter.IsSideStory(row.Id)))
            AddCard(chapter);

        ShowProgress();
        Story.EventProgress += ShowProgress;
        BuildFilm(chapters.Count);
    }

    /// <summary>Makes a button start a chapter, besides whatever it does already.</summary>
    public void BindBtn(Button button, int SummaryRes, string? fileName) => button.Clicked += () =>
    {
        UmengManager.Instance.ChapterCard(SummaryRes);
        Story.PlotName = fileName;
        StartGame(SummaryRes);
    };

    /// <summary>Enters a chapter where the player left it.</summary>
    public void StartGame(int StroyID)
    {
        AudioManager.Instance.ButtonAudioClip();
        ChapterStarter.Foresee(StroyID);
        Fade.Through(() => ChapterStarter.Start(StroyID));
    }

    public void OpenUnlockPanel(SceneObject? go, int Checkpoint) =>
        Panels.Open<UnlockQuest>(EnumScene.UNLOCKSTORY)?.SetUnlockID(Checkpoint, go);

    private void AddCard(CheckpointInfo chapter)
    {
        if (Prefabs.Create(EnumScene.MAINFILE, PersonalFileInfo) is not { } card)
            return;

        card.Name = card.Find<Text>("PersonName").Value = chapter.Name;
        if (NPCprogress.TryAdd(chapter.Id, card))
            TouxiangNum.Add(chapter.Id);

        var button = card.Find<Button>("PersonFileMainButton");
        var unlocked = Chapter.IsUnlocked(chapter.Id);
        chapter.ShowCover(button.Image, unlocked);

        if (unlocked)
            BindBtn(button, chapter.Id, Res.FileName(chapter.Id));
        else
            button.Clicked += () => OpenUnlockPanel(card, chapter.Id);
    }

    private void ShowProgress()
    {
        foreach (var chapter in TouxiangNum)
            NPCprogress[chapter].Find<Image>("ProgressWhite").FillAmount = Story.CaculorProgress(chapter);
    }
}
