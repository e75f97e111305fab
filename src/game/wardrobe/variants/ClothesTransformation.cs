/*
 * Lets the player look at clothes and pick a colour button. The first run finds the buttons and
 * binds them. AllClothesView adds an entry per clothing row, whose button shows that row's
 * picture, while a colour button records its colour and grows. SureClothes reads the two flags and
 * only logs which choice is missing.
 */
namespace LastSeen.Game;

/// <summary>The beginnings of a screen for dyeing clothes. Nothing opens it, and it stores nothing.</summary>
public sealed class ClothesTransformation : Component
{
    private const float ChosenScale = 1.1f;
    private static readonly Color Blue = new(0, 0, 1);

    public bool isClothes, isColor;

    private Button PreviewButton = null!, Okbutton = null!, WatchAD = null!;
    private Button ChooseColorBtn_1 = null!, ChooseColorBtn_2 = null!;
    private Button ChooseColorBtn_3 = null!, ChooseColorBtn_4 = null!;

    public Color currrentColor { get; private set; }

    public void Init()
    {
        FindUI();
        BindUI();
    }

    public void PreviewClothes() { }

    public void ADBtn() { }

    public void SureClothes()
    {
        // Clothes are checked before colour, so one message at most is logged; with both flags
        // set, nothing happens.
        if (!isClothes)
            Log.Info("请选择服装");
        else if (!isColor)
            Log.Info("请选择颜色");
    }

    public void AllClothesView()
    {
        foreach (var row in ClothesManager.Instance.clothesList)
        {
            // A row whose entry can't be created is passed over, and the rest are still listed.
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
        // The last child is left out, so its scale stays as it is. The reset comes before the
        // enlarging, or the chosen button would shrink back to 1 with the others.
        foreach (var other in Object.Find("ChoiceColorContent").Children.SkipLast(1))
            other.Scale = Vector2.One;
        button.Scale = new Vector2(ChosenScale);
    }

    protected override void OnFirstRun() => Init();

    private void FindUI()
    {
        PreviewButton = Object.Find<Button>("PreviewButton");
        Okbutton = Object.Find<Button>("OKButton");
        WatchAD = Object.Find<Button>("ADButton");
        ChooseColorBtn_1 = Object.Find<Button>("ChoiceColorButton_1");
        ChooseColorBtn_2 = Object.Find<Button>("ChoiceColorButton_2");
        ChooseColorBtn_3 = Object.Find<Button>("ChoiceColorButton_3");
        ChooseColorBtn_4 = Object.Find<Button>("ChoiceColorButton_4");
    }

    private void BindUI()
    {
        // Needs the fields that FindUI sets. Each call adds the handlers once more, so it should
        // run once per screen.
        PreviewButton.Clicked += PreviewClothes;
        Okbutton.Clicked += SureClothes;
        WatchAD.Clicked += ADBtn;
        // The loop variable is new in each round, so each handler enlarges its own button.
        foreach (var button in (Button[])[ChooseColorBtn_1, ChooseColorBtn_2, ChooseColorBtn_3, ChooseColorBtn_4])
            button.Clicked += () => ColorChooseBtn(button.Object, Blue);
    }
}
