/*
 * Supplies the texts and the button's action for the ending that EndingPanel runs, and one more
 * image to appear with the verdict.
 */
namespace LastSeen.Game;

/// <summary>A solved case. Its button leads home.</summary>
public sealed class GameSuccess : EndingPanel
{
    public Image image_2 = null!;
    public Text text_1 = null!;
    public Text text_2 = null!;
    public Text text_3 = null!;

    public override void OkButtonClick()
    {
        PlotManager.LeaveFinishedChapter();
        Panels.Close(EnumScene.GAMESUCCESS);
    }

    public override void ChangeLanguage()
    {
        text_1.Value = Texts.Get(TextId.SuccessHeading);
        text_2.Value = Texts.Get(TextId.SuccessRemark);
        text_3.Value = Texts.Get(TextId.EndingButton);
    }

    /// <summary>
    /// Runs after each picture's slide, so everything in it must bear repeating.
    /// </summary>
    public override void MoveEnd()
    {
        base.MoveEnd();
        image_2.Object.Active = true;
    }
}
