/*
 * Records the appearance on the carousel's middle card once the player confirms it, then uncovers
 * the wardrobe. OnFirstRun finds the controls before anything uses them. OK leads through a dialog
 * to SureBtnClick, which stores the choice and slides the panel out, and OpenModel follows after
 * LeaveSeconds.
 */
namespace LastSeen.Game;

/// <summary>The choice of the heroine's appearance, which lies over the wardrobe until it has been made.</summary>
public sealed partial class RaceChoicePanelView : Component
{
    private const float LeaveSeconds = 0.5f;

    public Text okText = null!;

    private SceneObject content = null!;
    private Button OkButton = null!;

    public void Init()
    {
        FindUI();
        BindUI();
    }

    public void ChangeLanguage() => okText.Value = Texts.Get(TextId.Ok);

    public void OkbtnClick() => Dialogs.Confirm(Texts.Get(TextId.Wardrobe.AppearanceQuestion), onOk: SureBtnClick);

    public void SureBtnClick()
    {
        SaveGame.Record.RaceChoice = true;
        // The card's grandchild must be named with a whole number: "2" selects Models/NZ_2. Both
        // fields are set before Heroine.Prepare, which reads them and does nothing while
        // RaceChoice is false.
        SaveGame.Record.Race = int.Parse(MiddleCard.Child(0).Child(0).Name);
        Heroine.Prepare();
        AnimeManager.GetInstance().SliderPanelToLeftNew_1(Object);
        TapShield.Cover(Object, LeaveSeconds);
        After(LeaveSeconds, OpenModel);
    }

    public void OpenModel()
    {
        if (Panels.Find<ClothesView>(EnumScene.RELOADING) is not { } wardrobe)
            return;

        wardrobe.NZInit();
        Panels.Close(EnumScene.RACECHOICE);
    }

    protected override void OnFirstRun()
    {
        Init();
        content.AnchoredPosition = RowRest;
        ChangeLanguage();
    }

    private void FindUI() => (content, OkButton) = (Object.Find("RaceContent"), Object.Find<Button>("OK"));

    private void BindUI() => OkButton.Clicked += OkbtnClick;
}
