/*
 * Lists the chapters that Listed contains, shows the progress of each and starts the selected one.
 * BindUI builds the list on the first run. A tap on an entry goes to Select, which moves the check
 * image and stores the chapter in ID, and StartPersonGame reads ID when the start button is
 * clicked. An entry's place indexes both storyindex and RedImages, while NPCprogress finds the
 * entry by its chapter.
 */
namespace LastSeen.Game;

/// <summary>The Stories app: the side stories with their progress, and a button that starts the selected one.</summary>
public sealed partial class PersonalfilesPanelView : Component
{
    private static readonly IdRange Listed = new(600, 699);

    public SceneObject ParentConten = null!;
    public Button StartButton = null!;
    public Text Tittle = null!;
    public Text StartButtonText = null!;

    private readonly List<int> storyindex = [];
    private readonly List<Image> RedImages = [];
    private readonly Dictionary<int, SceneObject> NPCprogress = [];

    public static PersonalfilesPanelView? Instance => Stage.Live<PersonalfilesPanelView>();

    /// <summary>The selected chapter. It outlasts the page.</summary>
    public static int ID
    {
        get => Stage.Single<Selection>().Chapter;
        private set => Stage.Single<Selection>().Chapter = value;
    }

    /// <summary>The place of the selected entry in the list.</summary>
    public int CheckIndex { get; private set; }

    private static SummaryManager Story => SummaryManager.Instance;

    public void BindUI()
    {
        foreach (var chapter in CheckpointManager.Instance.GetDatas().Where(row => Listed.Contains(row.Id)))
            AddEntry(chapter);
        // A newly built list selects its first entry, which overwrites the chapter kept in ID. An
        // empty list leaves ID alone, as Select would have nothing to index.
        if (storyindex.Count > 0)
            Select(0);

        Story.EventProgress += ShowUnlockedProgress;
        ShowUnlockedProgress();
        Tittle.Value = Texts.Get(TextId.StoriesApp);
        StartButtonText.Value = Texts.Get(TextId.OpenCase);
        StartButton.Clicked += StartPersonGame;
    }

    public void StartPersonGame()
    {
        AudioManager.Instance.ButtonAudioClip();
        if (!Chapter.IsUnlocked(ID))
        {
            Refuse(box => AnimeManager.GetInstance().SmallToBig(box.Object));
        }
        else if (ID > Listed.First && ID < Listed.Last)
        {
            // StartChapter is handed over, not called, so it reads ID only when the fade runs it.
            Fade.Through(StartChapter);
        }
        else
        {
            GuidanceManager.Instance.HasGuidance(GuideSection.Stories, GuideControl.StartCase);
            Refuse();
        }
    }

    protected override void OnFirstRun() => BindUI();

    /// <summary>
    /// Refreshes locked entries too, unlike ShowUnlockedProgress. Until BindUI has added entries
    /// there are no keys, and this does nothing.
    /// </summary>
    protected override void OnEnabled() => ShowProgress(NPCprogress.Keys);

    protected override void OnDestroyed()
    {
        // Undoes the subscription made in BindUI. Without this the manager would go on calling a
        // page that is gone.
        Story.EventProgress -= ShowUnlockedProgress;
        NPCprogress.Clear();
    }

    private static void Refuse(Action<ClientFrame.Functions.DialogBoxPanal>? whenReady = null) =>
        DialogBoxManager.Instance.ShowDialog(
            EnumDialogResut.OK,
            content: Texts.Get(TextId.CaseLocked),
            callBack: answer => Log.Info($"{answer}"),
            resReadyCallBack: whenReady);

    private static void StartChapter()
    {
        ChapterStarter.Start(ID);
        MobilePanelView.Instance?.ClosePhone();
        GuidanceManager.Instance.HasGuidance(GuideSection.Stories, GuideControl.StartCase);
    }

    private void AddEntry(CheckpointInfo chapter)
    {
        // Leaving before any list has grown keeps the places consecutive when an entry can't be
        // created.
        if (Prefabs.Create(EnumScene.STORIESFILE, ParentConten) is not { } entry)
            return;

        entry.Name = "button";
        entry.Find<Text>("PersonName").Value = chapter.Name;
        entry.Find<Text>("Type").Value = $"{Texts.Get(TextId.CaseGoal)}: {chapter.Target}";
        entry.Find<Text>("Evidence").Value = Texts.Get(TextId.EvidenceHeading);
        chapter.ShowCover(entry.Find<Image>("PersonFileImage"), Chapter.IsUnlocked(chapter.Id));

        // Taken before the lists grow, so the count is the new entry's own place: the third entry
        // gets 2. The click handler below captures it, and so the lists must not be reordered or
        // shortened afterwards.
        var key = storyindex.Count;
        storyindex.Add(chapter.Id);
        RedImages.Add(entry.Find<Image>("CheckImage"));
        RedImages[key].Object.Active = false;
        NPCprogress.TryAdd(chapter.Id, entry);
        entry.Get<Button>().Clicked += () =>
        {
            Select(key);
            GuideMode(entry);
        };
        PopIn.Start(this, entry);
    }

    private void Select(int key)
    {
        // The old check goes out before the new one comes on, so that tapping the selected entry
        // again leaves it checked. On the first call CheckIndex is 0, which is a valid place
        // because the list is not empty.
        RedImages[CheckIndex].Object.Active = false;
        RedImages[key].Object.Active = true;
        (CheckIndex, ID) = (key, storyindex[key]);
    }

    private void ShowUnlockedProgress() => ShowProgress(NPCprogress.Keys.Where(Chapter.IsUnlocked));

    private void ShowProgress(IEnumerable<int> chapters)
    {
        foreach (var chapter in chapters)
        {
            var bar = NPCprogress[chapter].Find<Image>("Red");
            bar.FillAmount = Story.CaculorProgress(chapter);
            // The label is worked out from the bar's own value, so the two agree: 0.456 shows 46%.
            // Halves round to the even number, so 0.125 shows 12%.
            NPCprogress[chapter].Find<Text>("ProgressText").Value = $"{MathF.Round(bar.FillAmount * 100)}%";
        }
    }

    /// <summary>Keeps the selected chapter from one visit to the next.</summary>
    private sealed class Selection
    {
        public int Chapter { get; set; }
    }
}
