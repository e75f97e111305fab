using System.Globalization;

namespace LastSeen.Game;

/// <summary>Takes the game from launch to the home screen, and owns the save record.</summary>
public sealed partial class MainManager : ClientFrame.Managers.MainManager
{
    private const int StartUpTables = 15;
    private const float HomeScreenDelay = 1;

    /// <summary>How much faster the loading bar runs once the home screen stands beneath it.</summary>
    private const float FinalSpeed = 3;

    /// <summary>Raised each frame, after the timers and the loading bar.</summary>
    public new event DgeUpdate? OnUpdate;

    public static new MainManager Instance => Stage.Single<MainManager>();

    /// <summary>How many tables have yet to report.</summary>
    public int NeedConfigCount { get; private set; } = StartUpTables;

    /// <summary>No chapter has been started in this run.</summary>
    public bool firstOpenPlot { get; set; } = true;

    /// <summary>
    /// In the order of their initialisation, which matters: saved state is restored against the tables.
    /// </summary>
    private static IManager[] Managers =>
    [
        GlobalManager.Instance,
        ResManager.Instance,
        SummaryManager.Instance,
        CheckpointManager.Instance,
        PlotMsgManager.Instance,
        PersonalPageManager.Instance,
        SearchPageManager.Instance,
        LanguageManager.Instance,
        ChangeAvatarManager.Instance,
        ShopManager.Instance,
        PlotJumpManager.Instance,
        SubtitleManager.Instance,
        ClothesManager.Instance,
        FavorableManager.Instance,
        SignInManerger.Instance,
        ClothesFileBgManager.Instance,
        BuryingPointManager.Instance,
    ];

    public override void Init()
    {
        base.Init();
        InitManager();
    }

    public override void Dispose()
    {
        base.Dispose();
        ReleaseManager();
    }

    public new void InitManager() => Array.ForEach(Managers, manager => manager.Init());

    public new void ReleaseManager() => Array.ForEach(Managers, manager => manager.Dispose());

    /// <summary>True while the tutorial is still to do.</summary>
    public bool GetGuidanceMode(EnumGuidType guid) => GuidanceManager.Instance.GetGuidanceMode(guid);

    /// <summary>Counts a table in. The last one of start-up sets the loading bar going.</summary>
    public void SingleLoadConfigCompleted()
    {
        if (--NeedConfigCount != 0)
            return;

        StartFirstThreadIfDue();
        LoadingManager.Instance.SetReStart(true);
        TimerManager.Instance.AddData(HomeScreenDelay, ShowHomePage);
    }

    public void ShowHomePage()
    {
        if (!ChaptersAreSound())
            return;

        if (Prefabs.Create(GameEntrance.Instance.FirstScene) is not null)
            LoadingManager.Instance.ChangeSpeed(FinalSpeed);
        // While the bar runs out, the other screens are read.
        ClientFrame.Managers.UIManage.Instance.PrepareAll();
    }

    public override void OnCreated()
    {
        base.OnCreated();
        Log.Warning(Clock.Now.ToString("yyyy-MM-dd HH:mm:ss:fff", CultureInfo.InvariantCulture));
        LayoutCatalogue.Register(GameEntrance.Instance);
        TutorialCatalogue.Register();
        DialogBoxManager.Instance.DialogId = (byte)EnumScene.DIALOG;
        DialogBoxManager.Instance.FlyTextId = (byte)EnumScene.FLYTEXT;
        LoadingManager.Instance.StartLoading(false, (byte)EnumScene.LOADING);
        SaveText.MakeReady();
        if (Resources.Load<Picture>("Textures/Icon") is { } picture)
            DrawingRehearsal.Begin(picture);
        GuidanceManager.Instance.SetGuidanceMode(EnumGuidType.STORYPLAY, true);
        GlobalManager.Instance.SongAudio.Clip = Resources.Load<SoundClip>("Audios/background");
        UmengManager.Instance.StartGame();
    }

    public override void OnFrame()
    {
        base.OnFrame();
        OnUpdate?.Invoke();
        AwaitSave();
        if (IsLoadSuccess)
            SaveNotices.ShowDue();
    }

    public override void OnPause(bool paused)
    {
        Log.Info("OnApplicationPause called");
        if (paused)
            SaveOnPause();
        base.OnPause(paused);
    }

    public override void OnQuit()
    {
        Log.Info("OnApplicationQuit called");
        base.OnQuit();
        SavePlayerData(Is_ServerData);
    }

    public override void OnDestroyed()
    {
        Log.Info("OnDestroy called");
        base.OnDestroyed();
    }

    private void StartFirstThreadIfDue()
    {
        if (GetGuidanceMode(EnumGuidType.MESSAGE) && SummaryManager.Instance.CurrentPlotID == Chapter.None)
            MessageManager.Instance.StartFirstThread();
    }
}
