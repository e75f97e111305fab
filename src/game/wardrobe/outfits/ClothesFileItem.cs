namespace LastSeen.Game;

/// <summary>What a slot of the outfit drawer holds.</summary>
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

    /// <summary>The place of this slot's outfit in the list.</summary>
    private int index;
    private ClothesFileInfo? clothesFile;
    private OutfitSlotState IsSave;
    private CaptureUse SaveOrClose;
    private string? ImageToBase64;

    /// <summary>Where the outfit goes once its picture has been taken.</summary>
    private enum CaptureUse
    {
        Append = 1,
        Overwrite,
    }

    private static ClothesManager Clothes => ClothesManager.Instance;

    private static List<ClothesFileInfo> Outfits => Clothes.AllClothesDataList;

    /// <summary>Tells the slot what it holds. The screen does so as soon as it has made the slot.</summary>
    public void SaveClothesButton(ClothesFileInfo? clothesFileInfo, int inde, OutfitSlotState issave)
    {
        (clothesFile, index, IsSave) = (clothesFileInfo, inde, issave);
        Object.Child(LockChild).Active = IsSave == OutfitSlotState.Locked;
        if (clothesFile is not null)
            ShowThumbnail(clothesFile);
    }

    public void ButtonClick()
    {
        if (IsSave == OutfitSlotState.Filled)
        {
            ShowChoices(true);
        }
        else if (IsSave == OutfitSlotState.Empty)
        {
            (IsSave, SaveOrClose) = (OutfitSlotState.Filled, CaptureUse.Append);
            CaptureByRect();
        }
    }

    public void CoverBtnClick()
    {
        Dialogs.Ask(Texts.Get(TextId.Wardrobe.OverwriteQuestion), "YES", "NO", onYes: () =>
        {
            SaveOrClose = CaptureUse.Overwrite;
            CaptureByRect();
        });
        ShowChoices(false);
    }

    public void ChangeBtnClick()
    {
        if (clothesFile is null || Object.InAncestors<ReloadingFilePanelView>() is not { } screen)
            return;

        screen.Heroine.Undress();
        Clothes.myClothesList.Clear();
        Clothes.myClothesList.AddRange(clothesFile.ClothesList);
        screen.ResetClothes();
        ShowChoices(false);
    }

    /// <summary>Stores what is worn, with a picture taken at the frame's end, when any dialog has gone.</summary>
    public void CaptureByRect() => Stage.Current.AtEndOfFrame(() =>
    {
        ImageToBase64 = Thumbnail.Capture();
        Log.Info(ImageToBase64);
        clothesFile = new() { ClothesList = [.. Clothes.myClothesList], ClothesImageTostr = ImageToBase64 };
        if (SaveOrClose == CaptureUse.Overwrite)
        {
            Outfits[index] = clothesFile;
        }
        else
        {
            index = Outfits.Count;
            Outfits.Add(clothesFile);
        }

        ShowThumbnail(clothesFile);
    });

    public void AllLanguage()
    {
        CoverText.Value = Texts.Get(TextId.Wardrobe.Overwrite);
        ChangeText.Value = Texts.Get(TextId.Wardrobe.PutOn);
    }

    protected override void OnFirstRun()
    {
        button.Clicked += ButtonClick;
        CoverButton.Clicked += CoverBtnClick;
        ChangeButton.Clicked += ChangeBtnClick;
        AllLanguage();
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
