namespace LastSeen.Game;

public sealed partial class MessageManager
{
    /// <summary>Takes the chats from the save record.</summary>
    public void Init()
    {
        var record = SaveGame.Record;
        // A late cloud save that lost the merge leaves the live lists in the record, and with them the running thread.
        if (record.myMessage == msgCharacterInfos)
            return;

        if (record.myMessage.Count > 0)
            Adopt(record.myMessage);

        // The running chapter waits for its thread, whichever record has won.
        if (SummaryManager.Instance.CurrentPlotID != Chapter.None)
            return;

        CurrentPlotID = record.messageCurrenPlotID;
        MessageComplete = record.messageSendComplete;
        SetID = Math.Max(0, record.messageSetID);
        if (SetID != 0 && MessageComplete)
            SetMsgID(SetID);
    }

    private void Adopt(List<MsgCharacterInfo> contacts)
    {
        msgCharacterInfos = contacts;
        if (!SelectContact(msgCharacterInfo.PersonID))
            CheckComplete = false;

        // Names follow the language of this run.
        foreach (var contact in contacts)
        {
            var ownLines = contact.plotMsgInfos.Where(line => line.PersonName is not null).Select(line => line.ID);
            contact.PersonName = Table.RowsOf(ownLines).LastOrDefault()?.Speaker ?? contact.PersonName;
        }
    }
}
