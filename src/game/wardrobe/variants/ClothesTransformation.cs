namespace LastSeen.Game;

/// <summary>The beginnings of a screen for dyeing clothes. Nothing opens it, and it stores nothing.</summary>
public sealed class ClothesTransformation : Component
{
    private const int ColourButtons = 4;
    private const float ChosenScale = 1.1f;
    private static readonly Color Blue = new(0, 0, 1);

    public bool isClothes, isColor;

    public Color currrentColor { get; private set; }

    /// <summary>Binds the controls.</summary>
    public void Init()
    {
        Object.Find<Button>("PreviewButton").Clicked += PreviewClothes;
        Object.Find<Button>("OKButton").Clicked += SureClothes;
        Object.Find<Button>("ADButton").Clicked += ADBtn;
        for (var number = 1; number <= ColourButtons; number++)
        {
            var button = Object.Find($"ChoiceColorButton_{number}");
            button.Get<Button>().Clicked += () => ColorChooseBtn(button, Blue);
        }
    }

    public void PreviewClothes() { }

    public void ADBtn() { }

    public void SureClothes()
    {
        if (!isClothes)
            Log.Info("请选择服装");
        else if (!isColor)
            Log.Info("请选择颜色");
    }

    public void AllClothesView()
    {
        foreach (var row in ClothesManager.Instance.clothesList)
        {
            if (Prefabs.Create(EnumScene.CLOTHESTRANSITEM, Object.Find("ChoiceClothesContent")) is { } entry)
                BindChooseClothes(entry.Find<Button>("SureButton"), row);
        }
    }

    public void BindChooseClothes(Button button, ClothesInfo row) => button.Clicked += () => ChooseClothesBtnClick(row);

    public void ChooseClothesBtnClick(ClothesInfo row) =>
        Object.Find<Image>("ClothesViewImage").Picture = Res.Picture(row.Id);

    public void ColorChooseBtn(SceneObject button, Color color)
    {
        currrentColor = color;
        foreach (var other in Object.Find("ChoiceColorContent").Children.SkipLast(1))
            other.Scale = Vector2.One;
        button.Scale = new Vector2(ChosenScale);
    }

    protected override void OnFirstRun() => Init();
}
