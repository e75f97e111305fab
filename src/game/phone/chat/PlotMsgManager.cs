namespace LastSeen.Game;

/// <summary>One line of a chat thread: a contact's message, a reply on offer, or a thought of the heroine.</summary>
public sealed class PlotMsgInfo
{
    private const int LongestSingleLink = 8;

    public int Id;

    /// <summary>Not 0 for a centred system line.</summary>
    public int DateTime;
    public string Dialogue = "";

    /// <summary>The names, one of which stands for "+" in the line.</summary>
    public string Nickname = "";

    /// <summary>The picture of a picture line; 0 for a text line.</summary>
    public int IconRes;
    public int ShowState;
    public string NextIds = "";
    public int WaitTime;
    public int CharacterID;
    public string Speaker = "";
    public int CharacterHeadID;
    public int CheckpointId;

    /// <summary>1 for a thought.</summary>
    public int PlayerOS;

    /// <summary>1 blocks the contact, 2 lifts the block.</summary>
    public int isBlacklist;

    /// <summary>The dress-up goal for which a thought sends the heroine to the wardrobe.</summary>
    public int ClothesSuccessNextId;

    /// <summary>Whether the line is the heroine's. These speakers are marks, the same in every language.</summary>
    public bool IsReply => Speaker is "选项1" or "选项2" or "选项3";

    public bool IsThought => PlayerOS == 1;

    /// <summary>Whether the links are replies to choose from, not the one thing that follows.</summary>
    public bool OffersReplies => NextIds.Length > LongestSingleLink;

    /// <summary>True if the line blocks the contact, false if it lifts the block, null if it does neither.</summary>
    public bool? Blocks => isBlacklist is 1 or 2 ? isBlacklist == 1 : null;

    public int FirstLink => Tools.FirstId(NextIds);
}

/// <summary>The table of every line that the chats can show.</summary>
public sealed class PlotMsgManager() : ConfigTable<PlotMsgInfo>(row => row.Id)
{
    public static PlotMsgManager Instance => Stage.Single<PlotMsgManager>();

    protected override string TablePath => Translated("Configs/PlotMsgInfo");

    public override void Init()
    {
        base.Init();
        MessageManager.Instance.Init();
    }

    /// <summary>The first line of a thread that is not a reply, which tells whom the thread is with.</summary>
    public PlotMsgInfo? FirstContactLine(int thread) =>
        Chain(thread, IdRange.Chat, line => line.FirstLink).FirstOrDefault(line => !line.IsReply);
}
