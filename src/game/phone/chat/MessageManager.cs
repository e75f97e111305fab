namespace LastSeen.Game;

/// <summary>
/// The chat: the contacts with their histories, the selected contact, and the thread that is running.
/// </summary>
public sealed partial class MessageManager : Component
{
    /// <summary>The thread with which the game begins, and which teaches the chat.</summary>
    public const int FirstThread = 700001;

    private const int BeforeFirstLine = 700000;
    private const int ReplySlots = 3;

    private readonly int[] playerOptions = new int[ReplySlots];
    private readonly int[] playerPictureOption = new int[ReplySlots];
    private int cursor;
    private bool overRed;

    public static MessageManager Instance => Stage.Require<MessageManager>();

    /// <summary>
    /// The message of the current step; once a thread has left the chat, the story node that it left to.
    /// </summary>
    public static int ID { get => Instance.cursor; set => Instance.cursor = value; }

    /// <summary>The last answer of <see cref="GetRedPoint"/>.</summary>
    public static bool OverRed => Instance.overRed;

    /// <summary>The messages of the replies on offer; 0 for none.</summary>
    public static int[] PlayerOptions => Instance.playerOptions;

    /// <summary>The first element is the picture of a pending picture reply.</summary>
    public static int[] PlayerPictureOption => Instance.playerPictureOption;

    /// <summary>The contacts, the most recently active first.</summary>
    public List<MsgCharacterInfo> msgCharacterInfos { get; private set; } = [];

    /// <summary>The selected contact.</summary>
    public MsgCharacterInfo msgCharacterInfo { get; private set; } = new();

    public int CharacterIndex { get; private set; }

    /// <summary>The selected contact's history.</summary>
    public List<ChatMessage> ChatMessage => msgCharacterInfo.plotMsgInfos;

    public int TotalItemCount => ChatMessage.Count;

    /// <summary>The first message of the current thread; 0 when there is none.</summary>
    public int SetID { get; set; }

    /// <summary>The line that was shown or offered last.</summary>
    public int CurrentID { get; set; } = BeforeFirstLine;

    /// <summary>The chapter to which the current thread belongs.</summary>
    public int CurrentPlotID { get; set; }

    /// <summary>A thread is in progress.</summary>
    public bool MessageComplete { get; set; }

    /// <summary>The thread may take its next step.</summary>
    public bool MessageSendComplete { get; set; } = true;

    /// <summary>The thread's contact, and its place in the history, have been looked up.</summary>
    public bool CheckComplete { get; set; }

    /// <summary>The replies of <see cref="OptionsModeID"/> are waiting to be offered.</summary>
    public bool OptionsMode { get; set; }

    public string OptionsModeID { get; set; } = "";

    /// <summary>The pending reply is a picture.</summary>
    public bool PictureMode { get; set; }

    /// <summary>A thought of the chat is showing in the keyword overlay.</summary>
    public bool OSMod { get; set; }

    /// <summary>The phone was opened from the notice of a new message.</summary>
    public bool MessageJumpMode { get; set; }

    /// <summary>The current message was found in the history already.</summary>
    public bool isSended { get; set; }

    /// <summary>The thread has paused because the conversation is not open.</summary>
    public bool OutPanel { get; set; }

    /// <summary>The dialog of a failed chat is showing.</summary>
    public bool isFailed { get; set; }

    private static PlotMsgManager Table => PlotMsgManager.Instance;

    public bool GetRedPoint() => overRed = msgCharacterInfos.Exists(contact => contact.RedPoint);

    public void SelectNPCData(int NPCindex)
    {
        msgCharacterInfo = msgCharacterInfos[NPCindex];
        CharacterIndex = NPCindex;
    }

    /// <summary>Selects the contact of this identity, and tells whether there is one.</summary>
    public bool SelectContact(int? personId)
    {
        var index = msgCharacterInfos.FindIndex(contact => contact.PersonID == personId);
        if (index >= 0)
            SelectNPCData(index);
        return index >= 0;
    }

    /// <summary>Puts the selected contact at the head of the list.</summary>
    public void MoveContactToTop()
    {
        var wasFirst = msgCharacterInfos.FirstOrDefault() == msgCharacterInfo;
        msgCharacterInfos.MoveToFront(msgCharacterInfo);
        CharacterIndex = 0;
        if (!wasFirst)
            MessagePanelView.Instance?.RefreshPerson();
    }

    /// <summary>Withdraws the replies on offer.</summary>
    public void RestAllOption()
    {
        Array.Clear(playerOptions);
        Array.Clear(playerPictureOption);
    }
}
