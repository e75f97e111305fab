namespace LastSeen.Game;

/// <summary>Plays the loaded chapter on the story screen, one step for each tap.</summary>
public sealed partial class PlotManager : Component, IClickHandler
{
    private readonly HashSet<string> reported = [];
    private PlotPanelView plotPanelView = null!;

    /// <summary>The last node that this screen showed; <see cref="StoryNode.Start"/> before the first.</summary>
    private int shownID;

    /// <summary>The runner of the pooled story screen.</summary>
    public static PlotManager? Instance => Panels.Find(EnumScene.STORYPLAY)?.TryGet<PlotManager>();

    /// <summary>The node from which a mask that the wardrobe left open is dismissed.</summary>
    public int MaskID { get; set; }

    private static SummaryManager Story => SummaryManager.Instance;

    /// <summary>One step: completes the line, or does what the last step armed, or shows the current node.</summary>
    public void Plot()
    {
        GuidanceManager.Instance.EndGuid(GuideSection.Stories);
        if (!Story.isChoices)
            return;

        if (isEnd)
        {
            CompleteLine();
            return;
        }

        if (Story.GetDatas().Count == 0)
        {
            Log.Info("无数据");
            return;
        }

        SettleGrant(show: true);
        if (Story.ID >= MaskID)
            Mask.Dismiss();

        RecoverFromMissingNode();
        // An ending is reached by its number, even where a table gives that number a row of its own.
        if (Story.ID == StoryNode.Start)
            StartTable();
        else if (StoryNode.IsEnding(Story.ID))
            GameSuccess(Story.ID == StoryNode.Success);
        else if (Story.CurrentNode is { } node && !RunPendingAction(node))
            PlayNode(node);
    }

    /// <summary>Forgets everything that was under way, so that the story can jump to another node.</summary>
    public void ConditionReset()
    {
        CompleteLine();
        SettleGrant(show: false);
        pending = Pending.Nothing;
        MaskID = 0;
        StopStep(nameof(OpenAfterPan));
        StoryGames.Abandon();
        DropChoices();
        Story.isChoices = true;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        // While the menu slides in, a tap can still reach the screen beside it.
        if (plotPanelView.IsMenuOut || pointer.Hit?.Name is PlotPanelView.MenuBackdrop or PlotPanelView.ShopName)
            return;

        Plot();
        plotPanelView.CloseProgress();
    }

    protected override void OnCreated()
    {
        modelParent = new SceneObject("ModelParent");
        choiceParent = Object.Find("ChoiceParents");
        plotPanelView = Object.Get<PlotPanelView>();
        videoParent = Object.Find("Video");
        video = videoParent.Get<VideoPlayer>();
    }

    protected override void OnEnabled()
    {
        modelParent.Active = true;
        Story.UnLockKeys(Story.CurrentPlotID);
        MessageManager.Instance.PlotReCheck();
    }

    protected override void OnFirstRun()
    {
        if (FadeInOutPanel_1.Instance is null)
            ShowFirstLine();
        else
            StartStep(nameof(ShowFirstLine), AfterTheBuildingFrame());
    }

    /// <summary>
    /// Behind the fade's black, the screen is built in one frame, the first line's characters are made in the next,
    /// and the line is shown in the one after, so that none of these costs falls in a frame with another.
    /// </summary>
    private IEnumerable<Wait> AfterTheBuildingFrame()
    {
        yield return Wait.Frame;
        if (shownID == StoryNode.Start)
            MakeCastOf(Story.ID == StoryNode.Start ? Story.GetDatas().FirstOrDefault() : Story.CurrentNode);
        yield return Wait.Frame;
        ShowFirstLine();
    }

    private void ShowFirstLine()
    {
        // Whoever opened the screen may have stepped it already; another step would cut that line short.
        if (shownID == StoryNode.Start)
            Resume();
        CreateAutomaticSlot();
    }

    protected override void OnFrame()
    {
        if (typewriter.Advance())
            SetTalking(false);
        if (isvideo)
            FollowVideo();
        plotPanelView.ShowTapHint(!isEnd && Story.isChoices && !OffersChoices);
    }

    protected override void OnDisabled() => Story.isChoices = true;

    protected override void OnDestroyed()
    {
        StoryGames.Abandon();
        modelParent.DestroyNow();
        PlotEnd();
        SaveGame.Write();
    }

    private void Resume()
    {
        Story.isChoices = true;
        var chapter = Story.CurrentPlotID;
        Plot();
        // A main-story chapter that was left on its last line has just handed over, with nothing on the screen.
        if (Story.CurrentPlotID != chapter)
            Plot();
        if (shownID == StoryNode.Start)
            plotPanelView.RestoreBackground(Story.GetDatas().LastOrDefault());
    }

    /// <summary>A position that names no node falls back to the line shown last, or to the chapter's start.</summary>
    private void RecoverFromMissingNode()
    {
        if (IsPlayable(Story.ID))
            return;

        Report($"Chapter {Story.CurrentPlotID} has no node {Story.ID}.");
        Story.ID = Story.GetData(shownID) is null ? StoryNode.Start : shownID;
    }

    private static bool IsPlayable(int id) =>
        id == StoryNode.Start || StoryNode.IsEnding(id) || Story.GetData(id) is not null;

    /// <summary>Logs a fault of the content once, however often the player runs into it on this screen.</summary>
    private void Report(string fault)
    {
        if (reported.Add(fault))
            Log.Error(fault);
    }
}
