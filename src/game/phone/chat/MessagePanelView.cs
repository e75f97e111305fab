/*
 * Builds the contact list from the chat's contacts and leads from a tapped entry to its
 * conversation. RefreshPerson destroys the old entries, then BindUINew creates new ones and ties
 * each button to its contact's index. A tap goes through Choose, which selects the contact, to
 * OpenConversation, which pushes the chat page onto the phone's stack.
 */
namespace LastSeen.Game;

/// <summary>The contact list, the most recently active first.</summary>
public sealed partial class MessagePanelView : Component
{
    public SceneObject ParentContent = null!;
    public Text Tittle = null!;

    public static MessagePanelView? Instance => Stage.Live<MessagePanelView>();

    private static MessageManager Chat => MessageManager.Instance;

    public void Init()
    {
        RefreshPerson();
        Tittle.Value = Texts.Get(TextId.MessagesApp);
    }

    public void RefreshPerson()
    {
        ParentContent.DestroyChildren();
        BindUINew();
    }

    public void BindUINew()
    {
        foreach (var (index, contact) in Chat.msgCharacterInfos.Index())
        {
            // Only the first word is shown: "Anna Lee" becomes "Anna", and a null name an empty
            // label. If no entry can be created, the contact is skipped and the others keep their
            // indexes.
            if (AddEntry(contact.PersonName?.Split(' ')[0] ?? "") is not { } entry)
                continue;

            entry.Find("RedPoint").Active = contact.RedPoint;
            entry.Find<Text>("LastLine").Value = ChatWording.Instance.Preview(contact);
            Avatar.Show(entry.Find<Image>("PersonFilePicture"), contact.PersonHeadID, contact.isBlackList);
            entry.Get<Button>().Clicked += () => Choose(entry, index);
        }
    }

    protected override void OnFirstRun() => Init();

    /// <summary>
    /// The index is the contact's place when the entry was built, so a reorder must be followed by
    /// RefreshPerson, as in MoveContactToTop.
    /// </summary>
    private static void Choose(SceneObject entry, int index)
    {
        if (!EventTriggerListener.TryLock())
            return;

        entry.Find("RedPoint").Active = false;
        Chat.SelectNPCData(index);
        Chat.msgCharacterInfo.RedPoint = false;
        var name = Chat.msgCharacterInfo.PersonName;
        // Compares the whole name, not the shortened label.
        OpenConversation(name == GuideControl.FirstContact ? name : null);
    }

    private static void OpenConversation(string? guideControl)
    {
        AudioManager.Instance.ButtonAudioClip();
        MobilePanelView.OpenPage(EnumScene.MESSAGE_2);
        MessageChildPanelView.Instance?.ScrollToNewest();
        if (guideControl is not null)
            GuidanceManager.Instance.HasGuidance(GuideSection.Contacts, guideControl);
    }

    private SceneObject? AddEntry(string name)
    {
        var entry = Prefabs.Create(EnumScene.MESSAGEFILE, ParentContent);
        return entry is null ? null : Present(entry, name);
    }

    private SceneObject Present(SceneObject entry, string name)
    {
        entry.Name = entry.Find<Text>("PersonFileName").Value = name;
        PopIn.Start(this, entry);
        return entry;
    }
}
