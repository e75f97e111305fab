namespace LastSeen.Game;

public sealed partial class MessageManager
{
    /// <summary>The time between a line's entering the list and the scroll to it.</summary>
    public const float ScrollDelay = 0.1f;

    /// <summary>Appends a line of the contact, waits its time, shows it and goes on.</summary>
    public IEnumerable<Wait> AddNPCMsg(int iD)
    {
        if (Table.GetData(iD) is not { } row || row.CharacterID != msgCharacterInfo.PersonID)
            yield break;

        // The player may select somebody else during the wait.
        var contact = msgCharacterInfo;
        Append(ContactLine(row), row);
        yield return Wait.Seconds(row.WaitTime);
        if (Conversation is { } conversation)
        {
            conversation.ShowHistory();
            yield return Wait.Seconds(ScrollDelay);
            Conversation?.ScrollToNewest();
        }

        CurrentID = ID;
        FollowLinks(row);
        if (Table.GetData(ID) is { } next && next.CharacterID != contact.PersonID)
            CheckComplete = false;

        MessageSendComplete = true;
        if (Conversation is null)
        {
            contact.RedPoint = true;
            (OutPanel, CheckComplete) = (true, false);
            yield break;
        }

        RestAllOption();
        InitMessage();
    }

    /// <summary>Offers the pending list of replies.</summary>
    public void AddPlayerMsg(string iD)
    {
        if (!OptionsMode)
            return;

        RestAllOption();
        Tools.IdList(iD).Take(ReplySlots).ToArray().CopyTo(playerOptions, 0);
        OptionsMode = !OfferReplies();
    }

    /// <summary>Offers a single reply, text or picture, as the first option.</summary>
    public void AddPlayerMsg(int iD)
    {
        CurrentID = iD;
        RestAllOption();
        playerOptions[0] = iD;
        playerPictureOption[0] = Table.GetData(iD)?.IconRes ?? 0;
        PictureMode = playerPictureOption[0] != 0;
        if (!OfferReplies())
            CheckComplete = false;
    }

    /// <summary>Shows a thought of the heroine. The overlay takes the thread on when the thought ends.</summary>
    public void PlayerOS()
    {
        CurrentID = ID;
        // A thought would outlast a page that is sliding away, and then no longer know where the chat leads.
        if (Conversation is not { } page || MobilePanelView.Instance?.KeepsInView(page.Object) != true)
        {
            (MessageSendComplete, OutPanel) = (true, true);
            return;
        }

        OSMod = true;
        KeyWordPanel.Show(thought: Table.GetData(ID)?.Dialogue);
    }

    /// <summary>Adds a row's line to the selected history, and blocks or unblocks as the row says.</summary>
    public void Append(ChatMessage line, PlotMsgInfo row)
    {
        AddNextID(line);
        ChatMessage.Add(line);
        if (row.Blocks is { } blocked)
            msgCharacterInfo.isBlackList = blocked;
        MoveContactToTop();
    }

    private static ChatMessage ContactLine(PlotMsgInfo row) => new()
    {
        ID = row.Id,
        CheckpointID = row.CheckpointId,
        PersonID = row.DateTime != 0 ? ChatLineKind.System : ChatLineKind.Contact,
        PersonHeadID = row.CharacterHeadID,
        PersonName = row.Speaker,
        MessageType = row.IconRes != 0 ? MsgTypeEnum.Picture : MsgTypeEnum.Str,
        SrtMsg = row.IconRes != 0 ? null : row.Dialogue,
        PicMsgSpriteName = row.IconRes,
        WaitTime = row.WaitTime,
    };

    private void Play(PlotMsgInfo row)
    {
        if (OptionsMode)
            AddPlayerMsg(OptionsModeID);
        else if (row.IsThought)
            PlayerOS();
        else if (row.IsReply)
            AddPlayerMsg(row.Id);
        else
            StartStep(nameof(AddNPCMsg), AddNPCMsg(row.Id));
    }

    /// <summary>False if the thread had to pause, because the conversation is not open.</summary>
    private bool OfferReplies()
    {
        if (Conversation is { } conversation)
        {
            conversation.SetOptionNew();
            return true;
        }

        msgCharacterInfo.RedPoint = true;
        (OutPanel, MessageSendComplete) = (true, true);
        return false;
    }
}
