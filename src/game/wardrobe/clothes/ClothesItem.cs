namespace LastSeen.Game;

/// <summary>One icon of the wardrobe's list: a tap wears the item, takes it off or unlocks it.</summary>
public sealed partial class ClothesItem : Component
{
    private const int PictureChild = 0, WornChild = 2, AdvertChild = 4, PriceChild = 5;

    public SceneObject HeartParent = null!;
    public Text StrengthView = null!;

    private ClothesInfo row = null!;
    private ClothesView wardrobe = null!;

    /// <summary>The model's parameter that shows the item; null if the model lacks it.</summary>
    private RigParameter? paramt;

    public int currentId => row.Id;

    private static ClothesManager Clothes => ClothesManager.Instance;

    /// <summary>Binds the icon to its item. The wardrobe does so as soon as it has put the icon in its list.</summary>
    public void GetData(int id, RigParameter? parameter)
    {
        row = Clothes.GetData(id) ?? throw new ArgumentException($"There is no item {id}.", nameof(id));
        wardrobe = Object.InAncestors<ClothesView>() ?? throw new InvalidOperationException("Not in the wardrobe.");
        paramt = parameter;
        Object.Child(PictureChild).Get<Image>().Picture = Res.Picture(row.IconRes);
        StrengthView.Value = $"{row.CostStrength}";
        ShowMarks();
    }

    public void ChangeClothesBtnClick()
    {
        ClothesView.Report(GuideControl.Garment);
        if (!row.IsADUnlock)
            OfferForAdvert();
        else if (row.CostStrength != 0)
            OfferForEnergy();
        else if (row.ParamValue == 0)
            Dialogs.Tell("当前服装无数据");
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
}
