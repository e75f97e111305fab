/*
 * Lists the saves once, on the first run, and lets the player pick one before anything is loaded.
 * A tap on an entry only marks it; the start button then hands the marked save to ChapterStarter,
 * while a new game goes there after a confirmation. Entries and saves are matched by index, so
 * both lists must keep the same order.
 */
namespace LastSeen.Game;

/// <summary>The way into the main story for a player who has saves: continue from one, or start anew.</summary>
public sealed class LoadFileView : Component
{
    private const float WaitingAlpha = 0.55f;

    public Button CloseButton = null!;
    public Button StartButton = null!;
    public Text Restart = null!;

    private readonly List<SlotItem> items = [];
    private Button NewGameBtn = null!;
    private SceneObject Content = null!;
    /// <summary>
    /// Stays 0 until a tap, so it means a choice only while ischoose is true.
    /// </summary>
    private int currentChoose;

    private static List<FileInfo> Slots => SummaryManager.Instance.myFile;

    private bool ischoose
    {
        get;
        set
        {
            // The setter only changes the button's look; Continue itself ignores a tap made before
            // a choice.
            field = value;
            StartButton.Image.MaterialAlpha = value ? 1 : WaitingAlpha;
        }
    }

    protected override void OnFirstRun()
    {
        NewGameBtn = Object.Find<Button>("NewGameButton");
        Content = Object.Find(nameof(Content));
        CloseButton.Clicked += Close;
        StartButton.Clicked += Continue;
        NewGameBtn.Clicked += NewGame;
        Restart.Value = Texts.Get(TextId.Restart);
        // Already false, but assigning it runs the setter, which dims the button.
        ischoose = false;

        foreach (var (index, slot) in Slots.Index())
        {
            items.Add(SlotItem.Create(Content, () => Choose(index)));
            items[index].Show(slot);
        }
    }

    private static void Close() => Panels.Close(EnumScene.LOADFILEPANEL);

    private static void NewGame()
    {
        Dialogs.Confirm(Texts.Get(TextId.NewGameQuestion), onOk: () =>
        {
            ChapterStarter.StartAfresh();
            Close();
        });
        Panels.Hide(EnumScene.MAINPLOT_GUID_1);
    }

    private void Choose(int slot)
    {
        (currentChoose, ischoose) = (slot, true);
        foreach (var (index, item) in items.Index())
            item.Chosen = index == slot;

        // The second guide replaces the first only if that one is showing.
        if (Panels.Find(EnumScene.MAINPLOT_GUID_1) is not { Active: true })
            return;

        Log.Info("11");
        Panels.Hide(EnumScene.MAINPLOT_GUID_1);
        Panels.Open(EnumScene.MAINPLOT_GUID_2);
    }

    private void Continue()
    {
        // A cloud save may have replaced the slots since they were listed.
        if (ischoose && Slots.ElementAtOrDefault(currentChoose) is { } slot)
        {
            // Cleared first, so that another tap resumes nothing.
            ischoose = false;
            Close();
            ChapterStarter.Resume(slot);
        }

        Panels.Hide(EnumScene.MAINPLOT_GUID_2);
    }
}
