namespace LastSeen.Game;

/// <summary>A centred line of a chat that nobody says: the time of day, or the notice of a block.</summary>
public sealed class MessageBlackListTips : Component
{
    public Text BlackListText = null!;

    public static MessageBlackListTips? Instance => Stage.Live<MessageBlackListTips>();

    /// <summary>System lines do not keep their place in the list.</summary>
    public int ItemIndex => -1;

    /// <param name="messageID">A row of the message table, or else of the language table.</param>
    public void SetString(int messageID)
    {
        // A row without a text of its own shows none, and not that of the line for which this item was last used.
        BlackListText.Value = !IdRange.ChatSystemLines.Contains(messageID) ? Texts.Get(messageID)
            : PlotMsgManager.Instance.GetData(messageID) is { DateTime: 1 } row ? row.Dialogue
            : "";
    }
}
