/*
 * Sets up the conversation page and feeds its list from the history in MessageManager. OnFirstRun
 * gives the list its line count and OnGetItemByIndex, then Init hooks up the buttons, and a thread
 * that paused while the page was closed takes its next step. Later lines arrive when
 * MessageManager or a sent reply calls ShowHistory and then ScrollToNewest. Old and new lines
 * alike are built through OnGetItemByIndex, where firstNewLine decides which bubbles skip their
 * animation.
 */
namespace LastSeen.Game;

/// <summary>The conversation: the selected contact's history, and the heroine's replies.</summary>
public sealed partial class MessageChildPanelView : Component
{
    private const int SlideDownFrames = 30;

    public RecyclingList MessageLoopView = null!;
    public Button SendMessageButton = null!;
    public Button sendButton = null!;
    public Button speek_1Button = null!;
    public Button speek_2Button = null!;
    public Button speek_3Button = null!;
    public Button PictureButton = null!;
    public Text PersonName = null!;
    public Text sendText = null!;
    public Text TipsText = null!;
    public Text speek_1Text = null!;
    public Text speek_2Text = null!;
    public Text speek_3Text = null!;
    public SceneObject ChatContent = null!;
    public ScrollBar ControllScrollbar = null!;

    /// <summary>The face of the send button while there is something to send.</summary>
    public SceneObject sendLight = null!;

    /// <summary>The lines before this one have popped in, or were there before the conversation opened.</summary>
    private int firstNewLine;

    /// <summary>
    /// Null means that no conversation is open; MessageManager then pauses the thread instead of
    /// offering replies.
    /// </summary>
    public static MessageChildPanelView? Instance => Stage.Live<MessageChildPanelView>();

    private static MessageManager Chat => MessageManager.Instance;

    private static PlotMsgManager Table => PlotMsgManager.Instance;

    /// <summary>
    /// Handlers are added, not replaced, so a second run would make each click act twice.
    /// </summary>
    public void Init()
    {
        sendButton.Clicked += Send;
        PictureButton.Clicked += Send;
        speek_1Button.Clicked += SelectOption1;
        speek_2Button.Clicked += SelectOption2;
        speek_3Button.Clicked += SelectOption3;
        SendMessageButton.Clicked += OpenOption;
        PersonName.Value = Chat.msgCharacterInfo.PersonName;
        // Replies may have been put up while the page was closed, when OfferReplies had no view to
        // show them in.
        if (HasRepliesWaiting)
            SetOptionNew();
    }

    public SceneObject? OnGetItemByIndex(RecyclingList list, int index) => Chat.GetChatMsgByIndex(index) switch
    {
        { PersonID: ChatLineKind.Heroine } line => Bubble(list.NewItem("PlayerMessage"), line, index),
        { PersonID: ChatLineKind.Contact } line => Bubble(list.NewItem("NpcMessage"), line, index),
        { PersonID: ChatLineKind.Blocked } => SystemLine(list, TextId.ContactBlocked),
        { PersonID: ChatLineKind.Unblocked } => SystemLine(list, TextId.ContactUnblocked),
        { PersonID: ChatLineKind.System } line => SystemLine(list, line.ID),
        _ => null,
    };

    /// <summary>Brings the list up to date with the history, without scrolling.</summary>
    public void ShowHistory()
    {
        // Taken before the count grows: going from 12 lines to 13 sets it to 12, so only the line
        // at index 12 animates.
        firstNewLine = MessageLoopView.Count;
        MessageLoopView.Count = Chat.TotalItemCount;
        MessageLoopView.RefreshShown();
    }

    public void ScrollToNewest() => ControllScrollbar.Value = 0;

    /// <summary>Holds the list at its newest line while the page slides in.</summary>
    public IEnumerable<Wait> SlideDown()
    {
        for (var frame = 0; frame < SlideDownFrames; frame++)
        {
            yield return Wait.Frame;
            ScrollToNewest();
        }
    }

    /// <summary>
    /// The reply buttons stay unseen until Grow brings them out.
    /// </summary>
    protected override void OnEnabled()
    {
        foreach (var button in ReplyButtons)
            button.Object.Scale = Vector2.Zero;
    }

    protected override void OnFirstRun()
    {
        MessageLoopView.Init(Chat.TotalItemCount, OnGetItemByIndex);
        Init();
        if (Chat.OutPanel && Chat.ThreadIsSelected)
        {
            // Cleared first, because InitMessage may pause the thread again and set it.
            Chat.OutPanel = false;
            Chat.InitMessage();
        }

        // Comes after InitMessage, which can turn the flashing off.
        MobilePanelView.Instance?.SetFlashing(Chat.MessageJumpMode && Chat.HasLeftForStory);
        StartStep(SlideDown());
        After(SlideDownFrames * Clock.FrameTime, () => firstNewLine = MessageLoopView.Count);
        Chat.msgCharacterInfo.RedPoint = false;
    }

    private static SceneObject SystemLine(RecyclingList list, int messageId)
    {
        var item = list.NewItem("BlackListTips");
        item.Get<MessageBlackListTips>().SetString(messageId);
        return item;
    }

    private SceneObject Bubble(SceneObject item, ChatMessage line, int index)
    {
        var bubble = item.Get<MessageBox>();
        bubble.SetData(line, index);
        if (index < firstNewLine)
            bubble.SkipAnime();
        return item;
    }
}
