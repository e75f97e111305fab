namespace LastSeen.Game;

public sealed partial class MessageManager
{
    private const int HighestReplaceableLink = 800000;

    /// <summary>Somebody from a case, whose chat a new game clears along with the main story's.</summary>
    private const int SharedContact = 60101;

    private static readonly IdRange MainStoryContacts = new(90001, 99999);

    /// <summary>Links the selected history's last line to the one that is about to be appended.</summary>
    public void AddNextID(ChatMessage chatMessage)
    {
        if (ChatMessage is [.., { NextID: <= HighestReplaceableLink } last])
            last.NextID = chatMessage.ID;
    }

    /// <summary>Cuts the current thread, and whatever came after it, out of its contact's history.</summary>
    public void DeleteMsg()
    {
        if (SelectContact(Table.FirstContactLine(SetID)?.CharacterID)
            && ChatMessage.FindLastIndex(line => line.ID == SetID) is >= 0 and var start)
        {
            ChatMessage.RemoveRange(start, ChatMessage.Count - start);
            msgCharacterInfo.RedPoint = false;
        }

        RestAllOption();
    }

    /// <summary>Removes a chapter's lines from every history.</summary>
    public void DeleteChapterMessage(int needDeleteID)
    {
        foreach (var contact in msgCharacterInfos)
            contact.plotMsgInfos.RemoveAll(line => line.CheckpointID == needDeleteID);
    }

    /// <summary>Removes a line and those that are linked on from it.</summary>
    public void DeleteAreaMessage(int needToDeleteID)
    {
        if (!SelectContact(Table.GetData(needToDeleteID)?.CharacterID))
            return;

        var id = needToDeleteID;
        while (ChatMessage.Find(candidate => candidate.ID == id) is { } line)
        {
            ChatMessage.Remove(line);
            id = line.NextID;
            if (!IdRange.ChatLines.Contains(id))
                return;
        }
    }

    /// <summary>A new game meets the people of the main story afresh.</summary>
    public void ResetMainStoryContacts()
    {
        foreach (var contact in msgCharacterInfos.Where(contact => IsOfMainStory(contact.PersonID)))
        {
            contact.isBlackList = false;
            contact.plotMsgInfos = [];
        }
    }

    private static bool IsOfMainStory(int personId) =>
        MainStoryContacts.Contains(personId) || personId == SharedContact;
}
