namespace LastSeen.Game;

/// <summary>The story screen's save slots: the automatic one, and three that the player fills.</summary>
public sealed class FilePanelView : Component
{
    private const int SlotCount = 4;
    private const int AutomaticSlot = 0;

    public Button CloseButton = null!;
    public Button StartButton = null!;

    private readonly List<SlotItem> items = [];
    private SceneObject Scroll = null!;

    private static SummaryManager Story => SummaryManager.Instance;

    public void Init()
    {
        FindUI();
        BindUI();
    }

    public void ClosePanel()
    {
        Log.Info("关闭界面");
        Object.Active = false;
    }

    /// <summary>Does nothing: a save is continued from the home screen.</summary>
    public void StartGame() { }

    /// <summary>Asks, and then saves into a slot.</summary>
    public void MyFile(int Id) => Dialogs.Confirm(
        Texts.Get(Id < Story.myFile.Count ? TextId.OverwriteQuestion : TextId.SaveQuestion), onOk: () => Save(Id));

    protected override void OnFirstRun()
    {
        Init();
        InsFileItem();
    }

    private void FindUI() => Scroll = Object.Find("Scroll View");

    private void BindUI()
    {
        CloseButton.Clicked += ClosePanel;
        StartButton.Clicked += StartGame;
    }

    private void InsFileItem()
    {
        foreach (var index in Enumerable.Range(0, SlotCount))
        {
            var item = SlotItem.Create(Scroll.Child(0).Child(0), () => MyFile(index));
            item.button.Interactable = index != AutomaticSlot;
            items.Add(item);
            Log.Info($"{Story.myFile.Count}");
            if (index < Story.myFile.Count)
                item.Show(Story.myFile[index]);
        }
    }

    private void Save(int index)
    {
        // After a chapter's last line the position is an ending, which has no words of its own.
        var slot = Story.NewSlot(Story.CurrentNode?.Dialogue ?? Texts.Get(TextId.AutomaticSlot));
        Log.Info($"{slot.PlotString}");
        if (index < Story.myFile.Count)
            Story.myFile[index] = slot;
        else
            Story.myFile.Add(slot);

        items[index].Show(slot);
        SaveGame.Write();
    }
}
