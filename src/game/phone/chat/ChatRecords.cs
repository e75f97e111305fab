namespace LastSeen.Game;

// These are parts of the save record: the names and the order of their fields are its format.

/// <summary>What a line of a history holds.</summary>
public enum MsgTypeEnum
{
    Str,
    Picture,
    Count,
    BlackListTips,
}

/// <summary>A contact of the phone, with the chat so far.</summary>
public sealed class MsgCharacterInfo
{
    public string? PersonName;
    public int PersonID;
    public int PersonHeadID;
    public int Index;
    public bool isBlackList;
    public bool RedPoint;

    /// <summary>The history, oldest line first.</summary>
    public List<ChatMessage> plotMsgInfos = [];
}

/// <summary>A line of a chat history.</summary>
public sealed class ChatMessage
{
    public int ID;
    public int CheckpointID;

    /// <summary>The <see cref="ChatLineKind"/>.</summary>
    public int PersonID;
    public int PersonHeadID;

    /// <summary>Set on the contact's own lines only.</summary>
    public string? PersonName;
    public MsgTypeEnum MessageType;
    public string? SrtMsg;
    public int PicMsgSpriteName;
    public int WaitTime;

    /// <summary>The line that was appended after this one; 0 until then.</summary>
    public int NextID;
}

/// <summary>The values of <see cref="ChatMessage.PersonID"/>.</summary>
public static class ChatLineKind
{
    public const int Heroine = 0;
    public const int Contact = 1;
    public const int Blocked = 2;
    public const int Unblocked = 3;
    public const int System = 4;
}
