/*
 * Shows given texts as the contact's bubbles, laid out by hand under ChatContent, and looks up the
 * view's parts by name. InitNPCSpeek is a step that goes on from wait to wait; it reads NpcSprite
 * for each bubble, so SetNPCData has to come first for its avatar to show. FindUI fills fields
 * that the rest of the view works with, so where it is needed it has to run before Init hooks up
 * the buttons.
 */
namespace LastSeen.Game;

public sealed partial class MessageChildPanelView
{
    private const float SpeechInterval = 0.1f;

    /// <summary>The avatar of the bubbles that <see cref="InitNPCSpeek"/> makes.</summary>
    public Picture? NpcSprite { get; private set; }

    public void SetNPCData(Picture? sprite, string name) => (NpcSprite, PersonName.Value) = (sprite, name);

    public void ResetFlash() => MobilePanelView.Instance?.SetFlashing(false);

    /// <summary>Shows texts as the contact's bubbles, one after another, outside the history.</summary>
    public IEnumerable<Wait> InitNPCSpeek(string[] str)
    {
        yield return Wait.Seconds(SpeechInterval);
        var depth = ChatContent.Size.Y;
        foreach (var words in str)
        {
            var bubble = Layout.Create("Prefabs/NpcMessage", ChatContent).Get<MessageBox>();
            bubble.SetData(new ChatMessage { PersonID = ChatLineKind.Contact, SrtMsg = words }, -1);
            bubble.TouXiang.Picture = NpcSprite ?? bubble.TouXiang.Picture;
            // Each bubble hangs below the content so far: with a height of 300, a bubble 80 high
            // goes to -300 and the content grows to 380.
            bubble.Object.AnchoredPosition = new Vector2(0, -depth);
            depth += bubble.Object.Size.Y;
            ChatContent.Size = ChatContent.Size with { Y = depth };
            // The bubble already holds its place but stays unseen until the wait is over.
            bubble.ChatMsgBg.Scale = Vector2.Zero;
            yield return Wait.Seconds(SpeechInterval);
            AnimeManager.GetInstance().PlayerSendMessage(bubble.ChatMsgBg);
            ScrollToNewest();
        }
    }

    /// <summary>Finds the parts by name, for a layout that does not bind them.</summary>
    public void FindUI()
    {
        MessageLoopView = Object.Find<RecyclingList>("ChatMsgPanel");
        SendMessageButton = Object.Find<Button>("SendMessageButton");
        sendButton = Object.Find<Button>("SendButton");
        speek_1Button = Object.Find<Button>("speek_1Button");
        speek_2Button = Object.Find<Button>("speek_2Button");
        speek_3Button = Object.Find<Button>("speek_3Button");
        PictureButton = Object.Find<Button>("PictrueButton");
        PersonName = Object.Find<Text>("PersonName");
        sendText = Object.Find<Text>("SendText");
        speek_1Text = Object.Find<Text>("speek_1Text");
        speek_2Text = Object.Find<Text>("speek_2Text");
        speek_3Text = Object.Find<Text>("speek_3Text");
        ChatContent = Object.Find("ChatContent");
        ControllScrollbar = Object.Find<ScrollBar>("ControllScrollbar");
    }
}
