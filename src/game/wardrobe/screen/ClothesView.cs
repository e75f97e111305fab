namespace LastSeen.Game;

/// <summary>
/// The wardrobe: the heroine before the mirror, her clothes, and the goal that she dresses for. Every visit makes a new
/// one. Whoever opens it says why right afterwards, so the reason is read in the first run.
/// </summary>
public sealed partial class ClothesView : Component
{
    private const float ModelScale = 4.5f;
    private const float ModelDepth = 100;
    private static readonly Vector2 ModelPosition = new(-0.6f, -0.5f);

    public static ClothesView? Instance => Stage.Live<ClothesView>();

    public Text EnergyText = null!;

    public Heroine Heroine { get; private set; } = null!;

    private static ClothesManager Clothes => ClothesManager.Instance;

    /// <summary>Tells the tutorial that a control was used.</summary>
    public static void Report(string operation) =>
        GuidanceManager.Instance.HasGuidance(GuideSection.Wardrobe, operation);

    /// <summary>Brings the heroine in, once her appearance is known.</summary>
    public void NZInit()
    {
        Heroine.Load("NZ", ModelScale, ModelPosition, ModelDepth);
        ResetClothes();
        if (Clothes.IsHomePageToReload)
            return;

        if (Clothes.WornRows.Count == 0)
            GuidanceManager.Instance.BeginGuid(GuideSection.Wardrobe, EnumGuidType.CHANGE_CLOTHES);
        else
            GuidanceManager.Instance.SetGuidanceMode(EnumGuidType.CHANGE_CLOTHES, true);
    }

    public void ResetClothes() => Heroine.Redress();

    public void RestAppointClothes(string path, int num) => Heroine.Set(Heroine.Parameter(path), num);

    /// <summary>Lets the heroine react with the state that this resource names.</summary>
    public void ChangeClothesAnimation(int id)
    {
        if (id != 0 && Res.FileName(id) is { } state)
            Heroine.Play(state);
    }

    public void ShowEnergy() => EnergyText.Value = $"{Energy.Amount}";

    public void BackBtnClick()
    {
        if (Clothes.IsHomePageToReload)
        {
            Clothes.IsHomePageToReload = false;
            Panels.Open(EnumScene.HOMEPAGE);
        }
        else
        {
            AudioManager.Instance.ButtonAudioClip();
            SummaryManager.Instance.IsmessageToClothes = false;
            OpenStory();
        }

        CleanGameobject();
    }

    public void CameraBtnClick()
    {
        UmengManager.Instance.OpenClothesFile();
        Heroine.Prepare();
        Fade.Through(() =>
        {
            Panels.Open(EnumScene.RELOADINGFILEPANEL);
            CleanGameobject();
        });
    }

    public void CleanGameobject()
    {
        Panels.Close(EnumScene.MIRROR);
        Panels.Close(EnumScene.RELOADING);
        Heroine.Destroy();
    }

    protected override void OnCreated() => Heroine = new Heroine();

    protected override void OnEnabled() => Panels.Open(EnumScene.MIRROR);

    protected override void OnFirstRun()
    {
        Object.Scale = Vector2.One;
        if (SaveGame.Record.RaceChoice)
            NZInit();
        else
            Panels.Open(EnumScene.RACECHOICE);

        Init();
        UpDateAllClothes();
        TakeGoal();
        ChangeAttribute(isBegin: true);
        ChangeLanguge();
        CharmView();
        ShowEnergy();
    }

    private static void OpenStory()
    {
        Panels.Open(EnumScene.PLOTBG)?.Size = ChapterStarter.BackgroundSize;
        Panels.Open(EnumScene.STORYPLAY);
    }
}
