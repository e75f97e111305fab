namespace LastSeen.Game;

public enum OutfitSlotState
{
    Locked = 1,
    Empty,
    Filled,
}

/// <summary>One slot of the outfit drawer: it saves the outfit being worn, overwrites its own, or puts it on.</summary>
public sealed class ClothesFileItem : Component
{
    private const int FrameChild = 0, PrintChild = 1, LockChild = 2;

    public Button button = null!, CoverButton = null!, ChangeButton = null!;
    public SceneObject MaskImage = null!;
    public Text CoverText = null!, ChangeText = null!;

    /// <summary>The place of this slot's outfit in the list; null while it has none.</summary>
    private int? index;
    private OutfitSlotState IsSave;

    private static ClothesManager Clothes => ClothesManager.Instance;

    private static List<ClothesFileInfo> Outfits => Clothes.AllClothesDataList;

    /// <summary>Makes this the slot at a place of the drawer.</summary>
    public void SaveClothesButton(int place)
    {
        IsSave = place >= Clothes.ClothesSaveNum ? OutfitSlotState.Locked
            : place < Outfits.Count ? OutfitSlotState.Filled
            : OutfitSlotState.Empty;
        Object.Child(LockChild).Active = IsSave == OutfitSlotState.Locked;
        if (IsSave != OutfitSlotState.Filled)
            return;

        index = place;
        ShowThumbnail(Outfits[place]);
    }

    public void ButtonClick()
    {
        if (IsSave == OutfitSlotState.Filled)
        {
            ShowChoices(true);
        }
        else if (IsSave == OutfitSlotState.Empty)
        {
            IsSave = OutfitSlotState.Filled;
            CaptureByRect();
        }
    }

    public void CoverBtnClick()
    {
        var question = Texts.Get(TextId.Wardrobe.OverwriteQuestion);
        DialogBoxManager.Instance.ShowDialog(EnumDialogResut.OKCANCEL, "", question, "YES", "NO", answer =>
        {
            if (answer == EnumDialogResut.OK)
                CaptureByRect();
        });
        ShowChoices(false);
    }

    public void ChangeBtnClick()
    {
        if (index is not { } place || Object.InAncestors<ReloadingFilePanelView>() is not { } screen)
            return;

        Clothes.WornRows.ForEach(screen.Heroine.Hide);
        Clothes.myClothesList.Clear();
        Clothes.myClothesList.AddRange(Outfits[place].ClothesList);
        screen.ResetClothes();
        ShowChoices(false);
    }

    /// <summary>Stores what is worn, with a picture taken at the frame's end, when any dialog has gone.</summary>
    public void CaptureByRect() => Stage.Current.AtEndOfFrame(() =>
    {
        var outfit = new ClothesFileInfo
        {
            ClothesList = [.. Clothes.myClothesList],
            ClothesImageTostr = Thumbnail.Capture(),
        };
        Log.Info(outfit.ClothesImageTostr);
        if (index is { } place)
        {
            Outfits[place] = outfit;
        }
        else
        {
            index = Outfits.Count;
            Outfits.Add(outfit);
        }

        ShowThumbnail(outfit);
    });

    protected override void OnFirstRun()
    {
        button.Clicked += ButtonClick;
        CoverButton.Clicked += CoverBtnClick;
        ChangeButton.Clicked += ChangeBtnClick;
        CoverText.Value = Texts.Get(TextId.Wardrobe.Overwrite);
        ChangeText.Value = Texts.Get(TextId.Wardrobe.PutOn);
    }

    private void ShowChoices(bool shown) =>
        MaskImage.Active = CoverButton.Object.Active = ChangeButton.Object.Active = shown;

    private void ShowThumbnail(ClothesFileInfo outfit)
    {
        Object.Child(FrameChild).Active = Object.Child(PrintChild).Active = true;
        var image = Object.Child(PrintChild).Child(0).Get<Image>();
        image.Picture = Thumbnail.Read(outfit.ClothesImageTostr);
        image.Object.Active = image.Picture is not null;
    }
}
