/*
 * Connects the wardrobe's buttons to their actions and writes its captions. Init binds the closet
 * and mall buttons, the group tabs, one tab for each SlotTab entry, and the remaining controls,
 * all by object name. Bind can also report a click to the tutorial. ChangeLanguge fills the text
 * fields from the text table and may be called again, whereas Init adds handlers each time.
 */
using static LastSeen.Game.TextId.Wardrobe;

namespace LastSeen.Game;

public sealed partial class ClothesView
{
    /// <summary>
    /// Text ids in the order of the legend's places: entry 0 names the first heart. Char_1 and
    /// Char_2 each need a field for all six, or ChangeLanguge runs past their end.
    /// </summary>
    private static readonly int[] LegendOrder = [Cool, Cute, Sexy, Posh, Pure, Chic];

    public Text faceText = null!, dressText = null!, topText = null!, bottomText = null!;
    public Text footText = null!, socksText = null!, shoesText = null!;
    public Text accsText = null!, headText = null!, earText = null!, neckText = null!, otherText = null!;
    public Text hairText = null!, makeupText = null!;
    public Text goalText = null!, typeText = null!, tipsText = null!, okText = null!;
    public Text ClosetText = null!, MallText = null!, Target = null!;
    public Text[] GoalText = [];

    /// <summary>The names beside the hearts of the screen's legend, and of the goal panel's.</summary>
    public Text[] Char_1 = [], Char_2 = [];

    /// <summary>Binds the controls.</summary>
    public void Init()
    {
        Bind("di_Clothes", () => InterFaceMove(ClothesTypePanel, true, isCloset: true));
        Bind("di_Mall", () => InterFaceMove(ClothesTypePanel, true, isCloset: false));
        // Group tabs only push a page and leave IsCloes alone, so the choice of closet or mall
        // holds until a list is opened.
        Bind("di_faceBtn", () => Push(clothesGb[FacePage]), reported: GuideControl.FaceTab);
        Bind("di_footBtn", () => Push(clothesGb[FootPage]));
        Bind("di_accsBtn", () => Push(clothesGb[AccessoriesPage]));
        // The slot's list is looked up at the click, so it shows what UpDateAllClothes last put
        // there, although that runs after Init.
        foreach (var tab in SlotTab.All)
            Bind(tab.Name, () => InterfaceControl(clothesGb[ListPage], true, ListOf(tab.Slot)), tab.Reported);

        Bind("GoButton", GoBtnClick);
        Bind("backButton", BackBtnClick);
        Bind("CameraButton", CameraBtnClick);
        // Passing false moves on to the next attribute view; true would only redraw the current
        // one.
        Bind("CharmViewButton", () => ChangeAttribute(isBegin: false));
        Bind("charAndGoalButton", OpenGoalAndCharPanel);
        CharAndGoalPanel.CloseButton.Clicked += CloseGoalAndCharPanel;
    }

    public void ChangeLanguge()
    {
        (Text Field, int Id)[] captions =
        [
            (faceText, Face), (dressText, Dress), (topText, Top), (bottomText, Bottom),
            (footText, Foot), (socksText, Socks), (shoesText, Shoes),
            (accsText, Accessories), (headText, Head), (earText, Ear), (neckText, Neck), (otherText, Other),
            (hairText, Hair), (makeupText, Makeup),
            (goalText, Goal), (typeText, Types), (tipsText, GoalTips), (okText, TextId.Ok),
            (ClosetText, Closet), (MallText, Mall), (Target, DressingFor),
            .. GoalText.Select(field => (field, Goal)),
        ];
        foreach (var (field, id) in captions)
            field.Value = Texts.Get(id);
        foreach (var (i, id) in LegendOrder.Index())
            Char_1[i].Value = Char_2[i].Value = $"({Texts.Get(id)})";
    }

    private void Bind(string control, Action action, string? reported = null)
    {
        var button = Object.Find<Button>(control);
        button.Clicked += action;
        // Added after the action, so the tutorial hears of the click once the action has run.
        if (reported is not null)
            button.Clicked += () => Report(reported);
    }
}
