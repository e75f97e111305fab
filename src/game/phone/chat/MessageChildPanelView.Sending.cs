namespace LastSeen.Game;

public sealed partial class MessageChildPanelView
{
    /// <summary>How many replies the player sends in the first chat.</summary>
    public const int TutorialReplies = 5;

    private const float PauseAfterSending = 0.5f;
    private const float PauseBeforeChapter = 1;

    private int messageguide = TutorialReplies;

    /// <summary>The reply that has been sent but has not moved the thread on yet. It keeps others back.</summary>
    private PlotMsgInfo? sending;

    /// <summary>Sends the picture on offer or the reply in the input bar, and moves the thread on.</summary>
    public IEnumerable<Wait> SendBtnClickNew()
    {
        AudioManager.Instance.ButtonAudioClip();
        var isPicture = Chat.PictureMode && HasRepliesWaiting;
        if (isPicture)
            CurrentId = MessageManager.PlayerOptions[0];
        if (sending is not null || (!isPicture && sendText.Value == "") || Table.GetData(CurrentId) is not { } row)
            yield break;

        sending = row;
        Chat.Append(isPicture ? PictureLine(row) : TextLine(row), row);
        if (row.Blocks is not null)
            MessagePanelView.Instance?.RefreshPerson();
        ShowHistory();
        ShowDraft("");
        StopStep(nameof(OpenOption));
        StartStep(SmallOption());
        yield return Wait.Seconds(MessageManager.ScrollDelay);

        ScrollToNewest();
        WithdrawReplies();
        yield return Wait.Seconds(PauseAfterSending);

        sending = null;
        Chat.FollowLinks(row);
        Chat.InitMessage();
        if (!isPicture && MainManager.Instance.GetGuidanceMode(EnumGuidType.MESSAGE))
            CountTutorialReply();
    }

    /// <summary>Starts the chapter into which the first thread leads.</summary>
    public void OpenGame()
    {
        ChapterStarter.Start(Chapter.Tutorial);
        MobilePanelView.Instance?.ClosePhone();
    }

    /// <summary>A page that is closed right after a send leaves the thread paused on that reply.</summary>
    protected override void OnDisabled()
    {
        if (sending is null || Stage.Live<MessageManager>() is not { MessageComplete: true })
            return;

        WithdrawReplies();
        MessageManager.ID = sending.Id;
        (Chat.OutPanel, Chat.CheckComplete, sending) = (true, false, null);
    }

    private static void WithdrawReplies()
    {
        (Chat.MessageSendComplete, Chat.PictureMode) = (true, false);
        Chat.RestAllOption();
    }

    private static ChatMessage PictureLine(PlotMsgInfo row) => new()
    {
        ID = row.Id,
        CheckpointID = row.CheckpointId,
        PersonID = ChatLineKind.Heroine,
        PersonHeadID = row.CharacterHeadID,
        MessageType = MsgTypeEnum.Picture,
        PicMsgSpriteName = row.IconRes,
    };

    private ChatMessage TextLine(PlotMsgInfo row)
    {
        var line = new ChatMessage { ID = row.Id, CheckpointID = row.CheckpointId, PersonID = ChatLineKind.Heroine };
        if (row.Blocks is { } blocks)
            line.PersonID = blocks ? ChatLineKind.Blocked : ChatLineKind.Unblocked;
        else
            (line.PersonHeadID, line.SrtMsg) = (row.CharacterHeadID, sendText.Value);
        return line;
    }

    private void Send() => StartStep(SendBtnClickNew());

    private void CountTutorialReply()
    {
        if (messageguide > 1)
        {
            messageguide--;
            GuidanceManager.Instance.HasGuidance(GuideSection.Conversation, GuideControl.Send);
            return;
        }

        GuidanceManager.Instance.EndGuid(GuideSection.Conversation, () =>
        {
            KeyValueStore.SetInt(StorageManager.SendMessageKey, 1);
            Fade.Through(OpenGame, PauseBeforeChapter);
        });
    }
}
