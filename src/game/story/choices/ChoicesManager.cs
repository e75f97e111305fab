namespace LastSeen.Game;

/// <summary>The buttons of a decision, of a required set or of a choice of name.</summary>
public sealed partial class ChoicesManager : Component
{
    private const string ButtonLayout = "Choice/Choice";
    private const string TutorialShownKey = "Choice_GUID";

    /// <summary>Where the buttons begin: they hang below a box that has risen, and stand on any other.</summary>
    private const float BelowRisenBox = -308, AboveBox = -310;

    /// <summary>An option with a hint names the node that it needs, and then the one for giving up.</summary>
    private const int HintTriggers = 2;

    /// <summary>An option without one names two nodes that it needs, and then the one to follow while locked.</summary>
    private const int BranchTriggers = 3;

    /// <summary>Covers the buttons, and catches taps once one of them has been chosen.</summary>
    private Image maskImage = null!;

    private PlotManager runner = null!;

    private static SummaryManager Story => SummaryManager.Instance;

    private SceneObject Container => Object.Child(0);

    public void MyChoices(string Ids, bool Required)
    {
        foreach (var option in Tools.IdList(Ids))
            CopyChoices(option, Required);
        ShowPrice();
    }

    /// <summary>Adds an option's button, dressed by its history, its cost and the evidence that it needs.</summary>
    public void CopyChoices(int Id, bool isRequired)
    {
        if (Story.GetData(Id) is not { } option)
            return;

        var button = AddButton(option.Dialogue);
        button.CopyChoices(isRequired);
        if (ISCostStrength(Id))
            button.MarkTakenBefore();

        if (isRequired)
        {
            questions.Add(Id);
            button.ChoiceButton.Clicked += () => RequireChoicesBtnClick(option, button);
            if (Story.RequiredTaken.Contains(Id))
                button.ChoiceBtnClick();
            return;
        }

        button.ChoiceButton.Clicked += () => ChoicesBtnClick(option, button);
        if (option.OptionsTrigger != "")
            DressGated(option, button);
        else if (option.CostStrength > 0)
            DressCostly(button);
    }

    public void NameChoice(string nams, int plotID, int id)
    {
        PlotPanelView.Instance?.RefreshNZBox(false);
        foreach (var (index, name) in nams.Split(',').Index())
        {
            AddButton(name).ChoiceButton.Clicked += () =>
            {
                Story.PositionOf(plotID)?.NameID = index;
                if (Story.GetData(id) is { } node)
                    runner.MoveOn(node);
                MoveEnd();
            };
        }
    }

    protected override void OnCreated() => runner = Object.InAncestors<PlotManager>()
        ?? throw new InvalidOperationException("Options belong on the story screen.");

    protected override void OnEnabled()
    {
        var isBelow = runner.Object.Get<PlotPanelView>().BoxRises;
        Container.Pivot = Container.Pivot with { Y = isBelow ? 1 : 0 };
        Container.AnchoredPosition = new Vector2(0, isBelow ? BelowRisenBox : AboveBox);
    }

    // Energy can be gained in a panel that opens over the options.
    protected override void OnFrame() => ShowPrice();

    protected override void OnDisabled()
    {
        PlotPanelView.Instance?.RefreshNZBox(true);
        Panels.Close(EnumScene.CHOICE_GUID);
    }

    public static bool IsOpen(SummaryInfo option)
    {
        var triggers = Tools.IdList(option.OptionsTrigger);
        var needed = triggers.Length == BranchTriggers ? triggers.SkipLast(1) : triggers.Take(1);
        return option.OptionsUnlock && needed.All(Story.IsCrossCurrentId);
    }

    private static void DressGated(SummaryInfo option, ChoiceBtnManager button)
    {
        if (!Panels.IsPooled(EnumScene.MASKPANEL))
        {
            Log.Info(Mask.OpenedLine);
            Panels.Open<MaskPanelView>(EnumScene.MASKPANEL)?.ToSmaller();
        }

        var isOpen = IsOpen(option);
        button.Wear(isOpen ? ChoiceLook.Opened : ChoiceLook.Locked);
        button.Label.Color = Color.White;
        if (!isOpen)
            button.Label.Value = Device.ByLanguage("Missing Evidence", "證據缺失");
    }

    private static void DressCostly(ChoiceBtnManager button)
    {
        button.Wear(ChoiceLook.Costly);
        Log.Info(Mask.OpenedLine);
        Mask.Show(MaskKind.Crux);
        if (FirstTime.For(TutorialShownKey))
            Panels.Open(EnumScene.CHOICE_GUID);
    }

    private ChoiceBtnManager AddButton(string label)
    {
        var button = Layout.Create(ButtonLayout, Container).Get<ChoiceBtnManager>();
        button.Label.Value = label;
        return button;
    }
}
