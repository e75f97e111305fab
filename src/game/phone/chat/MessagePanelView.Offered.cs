namespace LastSeen.Game;

public sealed partial class MessagePanelView
{
    private const string FixedFirstEntry = "Mr.Z";

    /// <summary>The head pictures of <see cref="BindUI"/>.</summary>
    public Picture[] Touxiang = [];

    /// <summary>Finds the container by name, for a layout that does not bind it.</summary>
    public void FindUI() => ParentContent = Object.Find("MessageContent");

    /// <summary>Updates the list in place, with whole names and without red points.</summary>
    public void RefeshUI()
    {
        var existing = ParentContent.ChildCount;
        foreach (var (index, contact) in Chat.msgCharacterInfos.Index())
        {
            var (name, reused) = (contact.PersonName ?? "", index < existing);
            if ((reused ? Present(ParentContent.Child(index), name) : AddEntry(name)) is not { } entry)
                continue;

            Avatar.Show(entry.Find<Image>("PersonFilePicture"), contact.PersonHeadID, reused && contact.isBlackList);
            entry.Get<Button>().RemoveAllListeners();
            entry.Get<Button>().Clicked += () =>
            {
                Chat.SelectNPCData(index);
                OpenConversation(name == (reused ? GuideControl.FirstContact : "Ms. Z") ? name : null);
            };
        }
    }

    /// <summary>Builds a fixed list: the first contact, then an entry for each chapter but the last two.</summary>
    public void BindUI()
    {
        var chapters = CheckpointManager.Instance.GetDatas();
        for (var index = 0; index < chapters.Count - 1; index++)
            AddFixedEntry(index, index == 0 ? Texts.Get(TextId.FirstContact) : chapters[index - 1].Name);
        Tittle.Value = Texts.Get(TextId.MessagesApp);
    }

    private void AddFixedEntry(int index, string title)
    {
        if (AddEntry(title) is not { } entry)
            return;

        if (index == 0)
            (entry.Name, entry.Find("RedPoint").Active) = (FixedFirstEntry, StorageManager.Instance.IsSendMessage);
        if (index < Touxiang.Length - 1)
            entry.Find<Image>("PersonFilePicture").Picture = Touxiang[index];
        entry.Get<Button>().Clicked += () =>
        {
            OpenConversation(index == 0 ? FixedFirstEntry : null);
            MessageChildPanelView.Instance?.SetNPCData(Touxiang.ElementAtOrDefault(index), title);
            entry.Find("RedPoint").Active = false;
        };
    }
}
