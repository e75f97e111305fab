namespace LastSeen.Game;

/// <summary>A tap beside the sheep makes it bleat. A tap on it plays the recording, and the story goes on.</summary>
public sealed partial class DollPanelView : DollScene, IPressHandler
{
    private const int MostHits = 4;
    private const string BleatingState = "WO_1";
    private const string SpeakingState = "WO_2";

    private static readonly Vector2 DollPlace = new(0, 2.5f);

    /// <summary>The hint to listen.</summary>
    public Text Erji = null!;

    /// <summary>Shows the node's line in place of the story screen, which is put away.</summary>
    public Text lineText = null!;

    public SceneObject? MyDoll { get; private set; }

    public RigModel? Raycaster => model;

    private RigModel? model => MyDoll?.Get<RigModel>();

    private Animator? animator => MyDoll?.Get<Animator>();

    private bool Isend { get => IsSounding; set => IsSounding = value; }

    public void GetDoll()
    {
        UmengManager.Instance.SheepDoll(UmengManager.DollShown);
        MyDoll = CreateDoll();
        MyDoll?.WorldPosition = DollPlace;
    }

    public void DoRaycast()
    {
        List<string> Results = [.. Raycaster?.HitTest(Input.PointerPosition).Take(MostHits) ?? []];
        Log.Info($"{Results.Count}");
        if (!Isend)
            Answer(isHit: Results.Count > 0);
        Results.ForEach(part => Log.Info(part + "\n"));
    }

    public IEnumerable<Wait> GameEnd()
    {
        while (audio.IsPlaying)
            yield return Wait.Frame;
        StoryGames.HandBack();
        Panels.Close(EnumScene.DOLL);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => DoRaycast();

    protected override void OnFirstRun()
    {
        lineText.Value = PlayerName.InsertInto(SummaryManager.Instance.CurrentNode?.Dialogue ?? "");
        // The sheep stands in the same world as the characters, and would be mixed up with them.
        PlotPanelView.Instance?.ShowStory(false);
        GetDoll();
        if (MyDoll is null)
            StartStep(GameEnd());
    }

    protected override void OnDestroyed()
    {
        MyDoll?.DestroyNow();
        if (PlotPanelView.Instance is { IsRunning: true } story)
            story.ShowStory(true);
    }

    private void Answer(bool isHit)
    {
        UmengManager.Instance.SheepDoll(UmengManager.DollTapped);
        if (!isHit)
            Log.Info("0");
        Isend = true;
        animator?.Play(isHit ? SpeakingState : BleatingState);
        LoadAudioClip(isHit ? Recording : Bleat);
        if (isHit)
            StartStep(nameof(GameEnd), GameEnd());
    }
}
