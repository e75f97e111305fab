namespace LastSeen.Game;

/// <summary>A chat bubble, with text or a picture, and the avatar beside it.</summary>
public sealed class MessageBox : Component
{
    private const float ShortestItem = 150;
    private const float BubbleHeightMargin = 60;
    private const float ItemGap = 65;
    private const float TextWidthMargin = 70;
    private const float PictureWidthMargin = 85;
    private const float PictureThreshold = 85;

    public Text ChatMsgText = null!;
    public Image ChatPicture = null!;
    public Image TouXiang = null!;
    public SceneObject root = null!;
    public SceneObject ChatMsgBg = null!;

    public static MessageBox? Instance => Stage.Live<MessageBox>();

    public int ItemIndex { get; private set; } = -1;

    public void SetData(ChatMessage chatMessage, int Index)
    {
        var blocked = MessageManager.Instance.msgCharacterInfo.isBlackList;
        Avatar.Show(TouXiang, chatMessage.PersonHeadID, blocked && chatMessage.PersonID == ChatLineKind.Contact);

        // A photo that the content no longer has is named, as the contact list names it, and not replaced by the one
        // that this reused bubble showed before.
        var isText = chatMessage.MessageType == MsgTypeEnum.Str;
        var photo = isText ? null : Res.Picture(chatMessage.PicMsgSpriteName);
        (ChatMsgText.Object.Active, ChatPicture.Object.Active) = (photo is null, photo is not null);
        if (photo is null)
        {
            ChatMsgText.Value = isText ? ChatWording.Instance.Of(chatMessage) : Texts.Get(TextId.PictureLine);
            Arranger.ArrangeTree(ChatMsgText.Object);
            SizeAround(ChatMsgText.Object.Size, TextWidthMargin, ShortestItem);
        }
        else
        {
            ChatPicture.Picture = photo;
            ChatPicture.SetNativeSize();
            SizeAround(ChatPicture.Object.Size, PictureWidthMargin, PictureThreshold);
        }

        ItemIndex = Index;
    }

    public void StartAnime() => PopIn.Start(this, root);

    /// <summary>For a bubble that the player scrolls to, who would otherwise see a gap.</summary>
    public void SkipAnime()
    {
        PopIn.Cancel(this);
        root.Scale = Vector2.One;
    }

    /// <summary>Finds the parts by name, for a layout that does not bind them.</summary>
    public void FindUI()
    {
        ChatMsgText = Object.Find<Text>("ChatMsgText");
        TouXiang = Object.Find<Image>("TouXiang");
        ChatMsgBg = Object.Find("ChatMsgBg");
    }

    protected override void OnEnabled() => StartAnime();

    private void SizeAround(Vector2 content, float widthMargin, float threshold)
    {
        ChatMsgBg.Size = content + new Vector2(widthMargin, BubbleHeightMargin);
        Object.Size = Object.Size with { Y = ChatMsgBg.Size.Y < threshold ? ShortestItem : ChatMsgBg.Size.Y + ItemGap };
    }
}
