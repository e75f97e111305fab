namespace LastSeen.Game;

/// <summary>A case gone wrong. Its button leads to the rewind points; without a rewind it starts again.</summary>
public sealed class GameFail : EndingPanel
{
    public Text Text_1 = null!;
    public Text Text_2 = null!;
    public Text Text_3 = null!;

    public override void OkButtonClick()
    {
        SummaryManager.Instance.ID = StoryNode.Start;
        Panels.Replace(EnumScene.GAMEFAIL, EnumScene.EVENTSPANEL);
    }

    public override void ChangeLanguage()
    {
        Text_1.Value = Texts.Get(TextId.FailureHeading);
        Text_2.Value = Texts.Get(TextId.FailureRemark);
        Text_3.Value = Texts.Get(TextId.EndingButton);
    }
}
