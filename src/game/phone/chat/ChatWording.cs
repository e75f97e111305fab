namespace LastSeen.Game;

/// <summary>Words the lines of chat histories from the table of this run's language.</summary>
public sealed class ChatWording
{
    private const string NicknamePlaceholder = "+";

    // A line is worded whenever it scrolls into view, but a fault in its row is worth one error only.
    private readonly HashSet<int> reported = [];

    public static ChatWording Instance => Stage.Single<ChatWording>();

    /// <summary>The text of a bubble. A line whose row has gone keeps the words with which it was saved.</summary>
    public string Of(ChatMessage line)
    {
        var row = PlotMsgManager.Instance.GetData(line.ID);
        var text = row?.Dialogue ?? line.SrtMsg ?? "";
        if (row is not null && text.Contains(NicknamePlaceholder))
            text = text.Replace(NicknamePlaceholder, Nickname(row, line.CheckpointID));
        return PlayerName.InsertInto(text);
    }

    /// <summary>What the contact list shows of a history.</summary>
    public string Preview(MsgCharacterInfo contact) =>
        contact.plotMsgInfos.FindLast(line => line.PersonID != ChatLineKind.System) switch
        {
            null => "",
            { PersonID: ChatLineKind.Blocked } => Texts.Get(TextId.ContactBlocked),
            { PersonID: ChatLineKind.Unblocked } => Texts.Get(TextId.ContactUnblocked),
            { MessageType: MsgTypeEnum.Picture } => Texts.Get(TextId.PictureLine),
            var line => Of(line),
        };

    private string Nickname(PlotMsgInfo row, int chapter)
    {
        var names = row.Nickname.Split(',');
        var choice = SummaryManager.Instance.CurrentNameID(chapter);
        if (names.ElementAtOrDefault(choice) is { Length: > 0 } name)
            return name;

        if (reported.Add(row.Id))
            Log.Error($"Message {row.Id} has no nickname for name choice {choice}.");
        return names[0];
    }
}
