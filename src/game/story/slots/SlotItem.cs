/*
 * Builds one entry of a save-slot list from its prefab and fills it with a slot's text, time and
 * chapter cover. Create wires the tap, and Show can be called again for another save because it
 * sets each part anew. Chosen keeps its state in the mark itself.
 */
namespace LastSeen.Game;

/// <summary>A save slot in a list. It reads as empty until it is given a save.</summary>
public sealed class SlotItem : Component
{
    private const string ItemLayout = "Prefabs/FileItem";

    private static readonly Color ChosenColour = Color.FromRgb(0xffa800);

    public Button button = null!;
    public Image highlight = null!;
    public Text line = null!;
    public Text time = null!;
    public Image cover = null!;
    public SceneObject chosenMark = null!;

    public bool Chosen
    {
        get => chosenMark.Active;
        set => (chosenMark.Active, highlight.Color) = (value, value ? ChosenColour : Color.White);
    }

    public static SlotItem Create(SceneObject list, Action tapped)
    {
        var item = Layout.Create(ItemLayout, list).Get<SlotItem>();
        item.button.Clicked += tapped;
        return item;
    }

    public void Show(FileInfo slot)
    {
        line.Value = PlayerName.InsertInto(slot.Produce ?? "");
        time.Value = slot.Time ?? "";
        var chapter = CheckpointManager.Instance.GetData(slot.PlotID);
        // Without a chapter row or a picture this stays null, and the cover is then hidden.
        cover.Picture = chapter is null ? null : Res.Picture(chapter.HeadRes);
        cover.Object.Active = cover.Picture is not null;
    }
}
