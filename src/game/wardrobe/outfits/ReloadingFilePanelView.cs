/*
 * Runs the outfit file screen, where two drawers share the space beside the heroine. Creation
 * makes the heroine and binds the buttons; the first run then loads her model, dresses her and
 * shows the saved background. Both drawer buttons go through Toggle, which keeps at most one
 * drawer open and then lets ModelMove match her pose to the result. A drawer calls its fill method
 * on opening and destroys its entries on closing, so the lists are built only while needed.
 */
namespace LastSeen.Game;

/// <summary>The outfit files: the heroine poses before a background, and her outfits are kept and worn again.</summary>
public sealed partial class ReloadingFilePanelView : Component
{
    private const int OutfitSlots = 9;
    private const float ModelScale = 5;
    private const string StepAside = "NV_5", StepBack = "NV_6";
    private static readonly Vector2 ModelPosition = new(0, -0.5f);

    public Text changeClText = null!, changeBgText = null!;

    private Button BackButton = null!, ChangeClothesButton = null!, ChangeBgbutton = null!;
    private SceneObject ChangeClothesContent = null!, ChangeBgContent = null!;
    private Drawer ChangeClothesGb = null!, ChangeBgGb = null!;
    /// <summary>
    /// The pose last asked for: true after StepAside. It is compared with the drawers' state so
    /// that an animation plays only on a change.
    /// </summary>
    private bool IsMove;

    public Heroine Heroine { get; private set; } = null!;

    /// <summary>True while the outfit drawer is closed.</summary>
    private bool isChangeClothes => !ChangeClothesGb.IsOpen;

    /// <summary>True while the background drawer is closed.</summary>
    private bool isChangeBg => !ChangeBgGb.IsOpen;

    public void Init()
    {
        // The fields are null until FindUI has run, so binding has to come second. A second call
        // to Init would add every click handler again.
        FindUI();
        BindUI();
    }

    public void LoadNZModel() => Heroine.Load("NZS", ModelScale, ModelPosition);

    public void ResetClothes() => Heroine.Redress();

    public void ChangeClothesBtnClick() => Toggle(ChangeClothesGb, other: ChangeBgGb);

    public void ChangeBgBtnClick() => Toggle(ChangeBgGb, other: ChangeClothesGb);

    /// <summary>The heroine makes room while a drawer is open.</summary>
    public void ModelMove()
    {
        var makesRoom = !isChangeClothes || !isChangeBg;
        // Going straight from one drawer to the other leaves makesRoom true, so the heroine stays
        // aside without replaying her step.
        if (makesRoom != IsMove)
            Heroine.Play(makesRoom ? StepAside : StepBack);
        IsMove = makesRoom;
    }

    public void AllClothesView()
    {
        var clothes = ClothesManager.Instance;
        for (var place = 0; place < OutfitSlots; place++)
        {
            var slot = Prefabs.Create(EnumScene.CLOTHESFILEITEM, ChangeClothesContent)?.Get<ClothesFileItem>();
            // The limit is tested first, so a place beyond it shows as locked even if an outfit is
            // stored there. With ClothesSaveNum 4 and two outfits, places 0 and 1 are filled, 2
            // and 3 empty, and 4 to 8 locked.
            if (place >= clothes.ClothesSaveNum)
                slot?.SaveClothesButton(null, 0, OutfitSlotState.Locked);
            else if (place < clothes.AllClothesDataList.Count)
                slot?.SaveClothesButton(clothes.AllClothesDataList[place], place, OutfitSlotState.Filled);
            else
                slot?.SaveClothesButton(null, 0, OutfitSlotState.Empty);
        }
    }

    public void AllLanguage()
    {
        changeBgText.Value = Texts.Get(TextId.Wardrobe.BackgroundDrawer);
        changeClText.Value = Texts.Get(TextId.Wardrobe.OutfitDrawer);
    }

    public void BackBtnClick()
    {
        Heroine.Prepare();
        Fade.Through(() =>
        {
            // The heroine is destroyed explicitly before her panel closes and the wardrobe opens
            // in its place.
            Heroine.Destroy();
            Panels.Close(EnumScene.RELOADINGFILEPANEL);
            Panels.Open(EnumScene.RELOADING);
        });
    }

    protected override void OnCreated()
    {
        Heroine = new Heroine();
        Init();
    }

    protected override void OnFirstRun()
    {
        LoadNZModel();
        ResetClothes();
        ShowBackground();
        AllLanguage();
    }

    private void FindUI()
    {
        BackButton = Object.Find<Button>("BackButton");
        ChangeClothesButton = Object.Find<Button>("ChangeClothesButton");
        ChangeBgbutton = Object.Find<Button>("ChangeBgButton");
        ChangeClothesContent = Object.Find("ChangeClothesContent");
        ChangeBgContent = Object.Find("ChangeBgContent");
        // Each drawer receives its content object here, so both contents must have been found
        // already. The fill method is only passed on, and runs at each Open.
        ChangeClothesGb =
            new(ChangeClothesButton.Object, Object.Find("ChangeClothesGb"), ChangeClothesContent, AllClothesView);
        ChangeBgGb = new(ChangeBgbutton.Object, Object.Find("ChangeBgGb"), ChangeBgContent, AllFileBg);
    }

    private void BindUI()
    {
        BackButton.Clicked += BackBtnClick;
        ChangeClothesButton.Clicked += ChangeClothesBtnClick;
        ChangeBgbutton.Clicked += ChangeBgBtnClick;
    }

    private void Toggle(Drawer drawer, Drawer other)
    {
        if (other.IsOpen)
            other.Close();

        if (drawer.IsOpen)
            drawer.Close();
        else
            drawer.Open();
        // Called after both drawers have settled; between the closing and the opening it would see
        // none open and send the heroine back.
        ModelMove();
    }
}
