namespace LastSeen.Game;

/// <summary>One icon of the wardrobe's list: a tap wears the item, takes it off or unlocks it.</summary>
public sealed partial class ClothesItem : Component
{
    private const int PictureChild = 0, WornChild = 2, AdvertChild = 4, PriceChild = 5;
    private const string OkLabel = "OK";

    public SceneObject HeartParent = null!;
    public Text StrengthView = null!;

    private ClothesInfo row = null!;
    private ClothesView wardrobe = null!;

    public int currentId => row.Id;

    private static ClothesManager Clothes => ClothesManager.Instance;

    /// <summary>Binds the icon to its item. The wardrobe does so as soon as it has made the icon.</summary>
    public void GetData(ClothesInfo item, ClothesView owner)
    {
        (row, wardrobe) = (item, owner);
        Object.Child(PictureChild).Get<Image>().Picture = Res.Picture(item.IconRes);
        StrengthView.Value = $"{item.CostStrength}";
        ShowMarks();
    }

    public void ChangeClothesBtnClick()
    {
        ClothesView.Report("itemButton");
        if (!row.IsADUnlock)
            OfferForAdvert();
        else if (row.CostStrength != 0)
            OfferForEnergy();
        else if (row.ParamValue == 0)
            Tell("当前服装无数据");
        else
            Dress();

        wardrobe.CurrentCharmView();
        wardrobe.CharmView();
    }

    /// <summary>Shows whether the item is worn, and what it still costs.</summary>
    public void ShowMarks()
    {
        Object.Child(WornChild).Active = Clothes.myClothesList.Contains(row.Id);
        Object.Child(AdvertChild).Active = !row.IsADUnlock;
        Object.Child(PriceChild).Active = row.CostStrength != 0;
    }

    protected override void OnFirstRun()
    {
        Object.Get<Button>().Clicked += ChangeClothesBtnClick;
        RefreshHeart(true);
    }

    private static void Tell(string message) =>
        DialogBoxManager.Instance.ShowDialog(EnumDialogResut.OK, "", message, OkLabel);
}
