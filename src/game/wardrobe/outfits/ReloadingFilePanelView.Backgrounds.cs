/*
 * Lists the wardrobe backgrounds in their drawer and applies the chosen one. AllFileBg is the
 * drawer's fill action, so lock states are worked out again at each opening and handed to the
 * click handlers. A click on an unlocked entry stores its id in the save record, and
 * ShowBackground draws from that record.
 */
namespace LastSeen.Game;

public sealed partial class ReloadingFilePanelView
{
    private const int MostChaptersOfABackground = 2;

    public void AllFileBg()
    {
        foreach (var row in ClothesFileBgManager.Instance.GetDatas())
        {
            if (Prefabs.Create(EnumScene.CLOTHESFILEBG, ChangeBgContent) is not { } entry)
                continue;

            var (icon, button) = (entry.Child(0), entry.Child(1).Get<Button>());
            icon.Get<Image>().Picture = Res.Picture(row.IconId);
            var chapters = Tools.IdList(row.PlotId);
            // The entry already exists by now, so a row with no chapter, or with three, keeps its
            // picture in the list but gets no click handler.
            if (chapters.Length is 0 or > MostChaptersOfABackground)
                continue;

            // Chapters and nodes pair up by position, and one passed pair is enough. With chapters
            // 3,5 and nodes 10,20, a best node of 11 in chapter 3 unlocks the background, while 10
            // does not.
            var unlocked = chapters.Zip(Tools.IdList(row.UnlockId), HasPassed).Contains(true);
            icon.Child(0).Active = !unlocked;
            ClothesBgBind(button, row.BgId, unlocked);
        }
    }

    public void ClothesBgBind(Button button, int Bgid, bool isUnLock) =>
        button.Clicked += () => SaveClothesBtnClick(Bgid, isUnLock);

    /// <summary>Chooses a background, or says that the story has yet to unlock it.</summary>
    public void SaveClothesBtnClick(int id, bool isUnLock)
    {
        if (!isUnLock)
        {
            Dialogs.Notice(Texts.Get(TextId.Wardrobe.BackgroundLocked), okText: TextId.Wardrobe.BackgroundLockedOk);
            return;
        }

        SaveGame.Record.ClothesFileBg = id;
        ShowBackground();
    }

    private static bool HasPassed(int chapter, int node) =>
        SummaryManager.Instance.BestIDList.Exists(best => best.plotID == chapter && best.BestID > node);

    private void ShowBackground()
    {
        // Id 0 means that nothing was chosen; then, or if the picture can't be had, the panel
        // keeps the one it shows.
        if (SaveGame.Record.ClothesFileBg is not 0 and var chosen && Res.Picture(chosen) is { } picture)
            Object.Child(0).Get<Image>().Picture = picture;
    }
}
