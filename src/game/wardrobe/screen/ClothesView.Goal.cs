namespace LastSeen.Game;

public sealed partial class ClothesView
{
    private const int GoalPanelChild = 7;

    private readonly int[] CurrentClothesData = new int[Charm.All.Count];
    private int checkPointID;

    /// <summary>Where the story goes on: first after a pass, then after a failure if that leads elsewhere.</summary>
    private int[] nextIds = [];

    public ChangeAvatarInfo? CurrentGoal =>
        checkPointID == 0 ? null : ChangeAvatarManager.Instance.GetData(checkPointID);

    private GoalPanel CharAndGoalPanel => new(Object.Child(GoalPanelChild));

    private SceneObject CharmView_Goal => Object.Find("CharmViews_1");

    /// <summary>Adds up what the outfit scores in each attribute.</summary>
    public int[] ClothesData()
    {
        foreach (var charm in Charm.All)
            CurrentClothesData[charm.Index] = Clothes.WornRows.Sum(charm.ScoreOf);
        return CurrentClothesData;
    }

    /// <summary>Draws the small goal chart.</summary>
    public void CharmView()
    {
        if (CurrentGoal is { } goal)
            GoalChart.Small(CharmView_Goal).Draw(goal, ClothesData());
    }

    public void OpenGoalAndCharPanel()
    {
        AudioManager.Instance.ButtonAudioClip();
        CharAndGoalPanel.Open(CurrentGoal, ClothesData());
        Report(GuideControl.OpenGoal);
    }

    public void CloseGoalAndCharPanel()
    {
        AudioManager.Instance.ButtonAudioClip();
        CharAndGoalPanel.Close();
        Report(GuideControl.CloseGoal);
    }

    public void GoBtnClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        Dialogs.Confirm(Texts.Get(TextId.Wardrobe.GoQuestion), onOk: SureReloading);
        SaveGame.Write();
    }

    /// <summary>Whether the outfit reaches the goal in every attribute.</summary>
    public bool IsAdopt() =>
        CurrentGoal is not { } goal || ClothesData().Zip(goal.Attributes).All(score => score.First >= score.Second);

    /// <summary>Judges the outfit and returns to the story.</summary>
    public void SureReloading()
    {
        SummaryManager.Instance.IsmessageToClothes = false;
        var passed = IsAdopt();
        var branches = nextIds.Length > 1;
        var next = nextIds.ElementAtOrDefault(!passed && branches ? 1 : 0);
        Fade.Through(() =>
        {
            OpenStory();
            SummaryManager.Instance.ID = next;
            Panels.Find<PlotManager>(EnumScene.STORYPLAY)?.MaskID = next + 1;
            if (!passed || branches)
                Mask.Show(passed ? MaskKind.Success : MaskKind.Fail);
            CleanGameobject();
        });
    }

    /// <summary>Reads the goal from the chat message or the story node that sent the heroine here.</summary>
    private void TakeGoal()
    {
        if (Clothes.IsHomePageToReload)
        {
            Object.Find("GoButton").Active = Object.Find("charAndGoalButton").Active = CharmView_Goal.Active = false;
            return;
        }

        if (SummaryManager.Instance.IsmessageToClothes)
        {
            if (PlotMsgManager.Instance.GetData(MessageManager.ID) is { } message)
                (checkPointID, nextIds) = (message.ClothesSuccessNextId, Tools.IdList(message.NextIds));
        }
        else if (SummaryManager.Instance.CurrentNode is { } node)
        {
            (checkPointID, nextIds) = (node.ClothesSuccessNextId, Tools.IdList(node.NextIds));
        }

        CharmView_Goal.Active = nextIds.Length > 1;
    }
}
