namespace LastSeen.Game;

// The ways out of a thought.
public sealed partial class KeyWordPanel
{
    private const float PauseSeconds = 0.5f;

    /// <summary>Fades away. A chat that was waiting for the thought then goes on.</summary>
    internal void EndThought() => StartStep(Ending());

    /// <summary>Leaves the chat, and whatever lies under the phone, for the wardrobe.</summary>
    internal void GoToWardrobe()
    {
        Heroine.Prepare();
        Fade.Through(() =>
        {
            SummaryManager.Instance.IsmessageToClothes = true;
            Panels.Replace(EnumScene.STORYPLAY, EnumScene.RELOADING);
        });
        After(PauseSeconds, () =>
        {
            MobilePanelView.Instance?.BackMainClick();
            Panels.Close(EnumScene.HOMEPAGE);
            ReleaseChat();
            Close();
        });
    }

    private static void ReleaseChat()
    {
        MessageManager.Instance.OSMod = false;
        MessageManager.Instance.MessageSendComplete = true;
    }

    private IEnumerable<Wait> Ending()
    {
        yield return Wait.Seconds(PauseSeconds);
        var chat = MessageManager.Instance;
        var chatGoesOn = chat.OSMod;
        if (chatGoesOn)
        {
            if (PlotMsgManager.Instance.GetData(MessageManager.ID) is { } thought)
                chat.FollowLinks(thought);
            ReleaseChat();
        }

        yield return FadeTo(0);
        Close();
        if (chatGoesOn)
            chat.InitMessage();
    }
}
