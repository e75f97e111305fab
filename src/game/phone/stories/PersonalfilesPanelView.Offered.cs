namespace LastSeen.Game;

public sealed partial class PersonalfilesPanelView
{
    /// <summary>The layout of an entry, once <see cref="FindUI"/> has loaded it.</summary>
    public Layout? PersonFile { get; private set; }

    /// <summary>The listed chapters, in their order.</summary>
    public IReadOnlyCollection<int> TouxiangNum => NPCprogress.Keys;

    public void Init() => BindUI();

    /// <summary>Tells the tutorial that an entry was tapped.</summary>
    public void GuideMode(SceneObject? go) =>
        GuidanceManager.Instance.HasGuidance(GuideSection.Stories, GuideControl.CaseEntry);

    /// <summary>Finds the parts by name, for a layout that does not bind them.</summary>
    public void FindUI()
    {
        ParentConten = Object.Find("PersonFileContent");
        StartButton = Object.Find<Button>("StartButton");
        PersonFile = Resources.Load<Layout>("Prefabs/PersonFile");
    }
}
