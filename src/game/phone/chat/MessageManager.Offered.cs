namespace LastSeen.Game;

public sealed partial class MessageManager
{
    private readonly string[] npcSpeakText = ["", ""];

    public static string[] NPCSpeakText => Instance.npcSpeakText;

    public List<ChatMessage> ChatMsgList { get; } = [];

    public int GetCharacterCount() => msgCharacterInfos.Count;

    /// <summary>A line of the selected history; null outside it.</summary>
    public ChatMessage? GetChatMsgByIndex(int index) => ChatMessage.ElementAtOrDefault(index);

    /// <summary>
    /// Lists the opening of the first thread: its first line and, once that has been answered, its second.
    /// </summary>
    public void AddMessage()
    {
        for (var i = 0; i < npcSpeakText.Length; i++)
            npcSpeakText[i] = Table.GetData(FirstThread + i)?.Dialogue ?? "";

        ChatMsgList.Clear();
        ChatMsgList.Add(new ChatMessage { PersonID = ChatLineKind.Contact, SrtMsg = npcSpeakText[0] });
        if (!StorageManager.Instance.IsSendMessage)
            ChatMsgList.Add(new ChatMessage { PersonID = ChatLineKind.Heroine, SrtMsg = npcSpeakText[1] });
    }

    /// <summary>Brings the conversation up to date after some seconds.</summary>
    public void RefeshMessage(int time) => After(time, () => MessageChildPanelView.Instance?.ShowHistory());
}
