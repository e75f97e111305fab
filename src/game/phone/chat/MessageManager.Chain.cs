using ClientFrame.Functions;

namespace LastSeen.Game;

public sealed partial class MessageManager
{
    private const float FlashRetrySeconds = 0.5f;

    private static readonly Vector2 FailureBoxSize = new(712, 339);
    private static readonly Vector2 FailureButtonPosition = new(0, -88);

    /// <summary>Whether the selected contact is the one whom the current thread is with.</summary>
    public bool ThreadIsSelected => Table.FirstContactLine(SetID)?.CharacterID == msgCharacterInfo.PersonID;

    /// <summary>The last thread has given the story its next node.</summary>
    public bool HasLeftForStory => SetID == 0 && ID != 0 && !MessageComplete;

    /// <summary>The conversation with the thread's contact. One with somebody else is as good as closed.</summary>
    private MessageChildPanelView? Conversation => ThreadIsSelected ? MessageChildPanelView.Instance : null;

    /// <summary>Plays the tutorial's thread from its first line, whatever an earlier run has left of it.</summary>
    public void StartFirstThread()
    {
        SetID = FirstThread;
        DeleteMsg();
        ResetChain();
        SetMsgID(FirstThread);
    }

    /// <summary>Starts a thread. After an interrupted one, the story's current node says which thread is due.</summary>
    public void SetMsgID(int id)
    {
        var story = SummaryManager.Instance;
        if (MessageComplete)
        {
            CutInterruptedThread();
            if (story.CurrentNode is not { MsgFinishedToId: not "" } node)
                return;

            id = Tools.FirstId(node.MsgFinishedToId);
        }

        ResetChain();
        ID = SetID = id;
        if (story.CurrentPlotID != Chapter.None)
            CurrentPlotID = story.CurrentPlotID;
        InitMessage();
    }

    /// <summary>The story screen is shown again: a thread that has not reached the story will be replayed.</summary>
    public void PlotReCheck()
    {
        CutInterruptedThread();
        CurrentPlotID = SummaryManager.Instance.CurrentPlotID;
    }

    /// <summary>Takes one step of the thread, unless one is running or the thread waits for the player.</summary>
    public void InitMessage()
    {
        if (!MessageSendComplete)
            return;

        (MessageComplete, MessageSendComplete) = (true, false);
        if (Table.GetDatas().Count == 0 || ID == 0)
            return;

        MobilePanelView.Instance?.SetFlashing(false);
        MessageChildPanelView.Instance?.TipsText.Value = "";
        if (!IdRange.Chat.Contains(ID))
            LeaveChat();
        else if (Table.GetData(ID) is not { } row)
            Log.Error($"Message {ID} does not exist (thread {SetID}, after message {CurrentID}).");
        else if (CatchUpWithHistory())
            InitMessage();
        else
            Play(row);
    }

    /// <summary>Moves on from a row: to the replies that it offers, or to the one thing that follows it.</summary>
    public void FollowLinks(PlotMsgInfo row)
    {
        var links = LinksOf(row);
        if (!Array.TrueForAll(links, id => Table.GetData(id) is not null || (!row.OffersReplies && LeadsToStory(id))))
        {
            // The thread stops as an interrupted one, so that the story announces it again or can be rewound.
            Log.Error($"Message {row.Id} has the link \"{row.NextIds}\", which leads nowhere.");
            ID = 0;
        }
        else if (row.OffersReplies)
        {
            (OptionsMode, OptionsModeID) = (true, row.NextIds);
        }
        else
        {
            ID = row.FirstLink;
        }

        static bool LeadsToStory(int id) => id != 0 && !IdRange.Chat.Contains(id);
    }

    /// <summary>Selects the thread's contact, and moves the cursor past the lines in its history.</summary>
    public void CurrentMsgCharacter()
    {
        if (Table.FirstContactLine(SetID) is { } opening && !SelectContact(opening.CharacterID))
        {
            msgCharacterInfos.Insert(0, new MsgCharacterInfo
            {
                PersonName = opening.Speaker,
                PersonID = opening.CharacterID,
                PersonHeadID = opening.CharacterHeadID,
            });
            SelectNPCData(0);
        }

        // The latest time that the thread was played tells how far it has come.
        var runs = RunsOf(ChatMessage, cursor);
        if (runs is not [.., [.., var end]] || Table.GetData(ChatMessage[end].ID) is not { } last)
            return;

        (isSended, CheckComplete) = (true, false);
        var start = cursor;
        ID = last.Id;
        FollowLinks(last);
        var onwards = OptionsMode ? ID : PastThoughts(ID);
        if (!IdRange.Chat.Contains(onwards))
        {
            // A thread that has been played to its end may leave the chat from a thought, which the history never holds.
            ID = onwards == 0 ? ID : onwards;
        }
        else if (end < ChatMessage.Count - 1 && Table.GetData(onwards) is not { ClothesSuccessNextId: not 0 })
        {
            // It was left halfway, and the contact has written since: it starts again below, so that it reads as one.
            RemoveLines(runs);
            (ID, OptionsMode) = (start, false);
        }
    }

    /// <summary>A thread can end before the phone has been opened on it.</summary>
    public void RestartFlash() => After(FlashRetrySeconds, () => MobilePanelView.Instance?.SetFlashing(true));

    /// <summary>True if the cursor has moved on, so that the step must begin again.</summary>
    private bool CatchUpWithHistory()
    {
        if (CheckComplete)
            return false;

        CurrentMsgCharacter();
        CheckComplete = true;
        if (!isSended)
            return false;

        (MessageSendComplete, isSended) = (true, false);
        return true;
    }

    private void LeaveChat()
    {
        SummaryManager.Instance.ID = ID;
        if (ID == StoryNode.Failure)
        {
            ShowFailure();
            return;
        }

        if (MobilePanelView.Instance is { } phone)
            phone.SetFlashing(true);
        else
            RestartFlash();
        (MessageComplete, CheckComplete, SetID) = (false, false, 0);
    }

    private void ShowFailure()
    {
        isFailed = true;
        Dialogs.Tell(Texts.Get(TextId.ChatFailed), OfferRewind, Texts.Get(TextId.Ok), Dress);

        static void Dress(DialogBoxPanal box)
        {
            box.BackGroundImage?.Picture = Resources.Load<Picture>("Textures/UI/shibai");
            box.BackGroundImage?.Object.Size = FailureBoxSize;
            box.OkButton?.Image.Picture = Resources.Load<Picture>("Textures/UI/anniushibai");
            // In its usual place the button would stand on the edge of this lower box.
            box.OkButton?.Object.LocalPosition = FailureButtonPosition;
        }

        void OfferRewind()
        {
            isFailed = false;
            DeleteChapterMessage(SummaryManager.Instance.CurrentPlotID);
            SummaryManager.Instance.ID = StoryNode.Start;
            Panels.Open(EnumScene.EVENTSPANEL);
            MobilePanelView.Instance?.BackMainClick();
        }
    }

    private void CutInterruptedThread()
    {
        if (SetID != 0 && MessageComplete)
            DeleteMsg();
        ResetChain();
    }

    /// <summary>Leaves nothing of a thread that the next one could take for its own.</summary>
    private void ResetChain()
    {
        StopStep(nameof(AddNPCMsg));
        RestAllOption();
        MessageSendComplete = true;
        MessageComplete = CheckComplete = OptionsMode = PictureMode = OutPanel = false;
    }
}
