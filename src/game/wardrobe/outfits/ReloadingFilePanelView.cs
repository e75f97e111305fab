namespace LastSeen.Game;

/// <summary>The outfit files: the heroine poses before a background, and her outfits are kept and worn again.</summary>
public sealed partial class ReloadingFilePanelView : Component
{
    private const int OutfitSlots = 9;
    private const float ModelScale = 5;
    private const string StepAside = "NV_5", StepBack = "NV_6";
    private static readonly Vector2 ModelPosition = new(0, -0.5f);

    public Text changeClText = null!, changeBgText = null!;

    private Drawer outfits = null!, backgrounds = null!;
    private bool IsMove;

    public Heroine Heroine { get; private set; } = null!;

    /// <summary>Finds and binds the controls.</summary>
    public void Init()
    {
        outfits = FindDrawer("ChangeClothes", ChangeClothesBtnClick, AllClothesView);
        backgrounds = FindDrawer("ChangeBg", ChangeBgBtnClick, AllFileBg);
        Object.Find<Button>("BackButton").Clicked += BackBtnClick;
    }

    public void LoadNZModel() => Heroine.Load("NZS", ModelScale, ModelPosition);

    public void ResetClothes() => Heroine.Redress();

    public void ChangeClothesBtnClick() => Toggle(outfits, other: backgrounds);

    public void ChangeBgBtnClick() => Toggle(backgrounds, other: outfits);

    /// <summary>The heroine makes room while a drawer is open.</summary>
    public void ModelMove()
    {
        var makesRoom = outfits.IsOpen || backgrounds.IsOpen;
        if (makesRoom != IsMove)
            Heroine.Play(makesRoom ? StepAside : StepBack);
        IsMove = makesRoom;
    }

    public void BackBtnClick() => Fade.Through(() =>
    {
        Heroine.Destroy();
        Panels.Close(EnumScene.RELOADINGFILEPANEL);
        Panels.Open(EnumScene.RELOADING);
    });

    protected override void OnCreated()
    {
        Heroine = new Heroine();
        Init();
    }

    protected override void OnFirstRun()
    {
        LoadNZModel();
        ShowBackground();
        changeBgText.Value = Texts.Get(TextId.Wardrobe.BackgroundDrawer);
        changeClText.Value = Texts.Get(TextId.Wardrobe.OutfitDrawer);
    }

    private static void AllClothesView(SceneObject content)
    {
        for (var place = 0; place < OutfitSlots; place++)
            Prefabs.Create(EnumScene.CLOTHESFILEITEM, content)?.Get<ClothesFileItem>().SaveClothesButton(place);
    }

    private Drawer FindDrawer(string name, Action onHandle, Action<SceneObject> fill)
    {
        var handle = Object.Find(name + "Button");
        handle.Get<Button>().Clicked += onHandle;
        return new Drawer(handle, Object.Find(name + "Gb"), Object.Find(name + "Content"), fill);
    }

    private void Toggle(Drawer drawer, Drawer other)
    {
        if (other.IsOpen)
            other.Close();

        if (drawer.IsOpen)
            drawer.Close();
        else
            drawer.Open();
        ModelMove();
    }
}
