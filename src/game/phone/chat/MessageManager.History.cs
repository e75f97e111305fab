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

    /// <summary>
    /// Cuts the current thread out of its contact's history. The lines that other threads added after it stay: they
    /// may belong to other chapters.
    /// </summary>
    public void DeleteMsg()
    {
        if (SelectContact(Table.FirstContactLine(SetID)?.CharacterID) && ChatMessage.Exists(line => line.ID == SetID))
        {
            // A history spoilt by an earlier fault may hold the thread twice; a thread that is cut is played afresh.
            while (OwnLines(ChatMessage, SetID) is [_, ..] lines)
                RemoveLines(lines);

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

    /// <summary>
    /// The places in a history of a thread's lines, from the first line of <paramref name="start"/> on. Each next one is
    /// the first later line that the links of the one before lead to, past thoughts, which are never stored. So lines
    /// that other threads with the same contact added in between or afterwards are passed over, as they are in old
    /// saves, where a thread that was left waiting for a reply may go on after the next one.
    /// </summary>
    private static List<int> OwnLines(List<ChatMessage> history, int start)
    {
        var places = new List<int>();
        var next = StoredAfter([start]);
        for (var place = 0; (place = history.FindIndex(place, line => next.Contains(line.ID))) >= 0; place++)
        {
            places.Add(place);
            next = StoredAfter(LinksOf(Table.GetData(history[place].ID)!));
        }

        return places;
    }

    /// <summary>Removes these places, in ascending order, from the selected history.</summary>
    private void RemoveLines(List<int> places)
    {
        foreach (var place in Enumerable.Reverse(places))
            ChatMessage.RemoveAt(place);
    }

    /// <summary>The messages that can be the next stored line, after these links and any thoughts that they lead to.</summary>
    private static HashSet<int> StoredAfter(IEnumerable<int> links)
    {
        var stored = new HashSet<int>();
        var thoughts = new HashSet<int>();
        var pending = new Queue<int>(links);
        while (pending.TryDequeue(out var id))
        {
            if (Table.GetData(id) is not { } row)
                continue;
            if (!row.IsThought)
                stored.Add(id);
            else if (thoughts.Add(id))
                LinksOf(row).ToList().ForEach(pending.Enqueue);
        }

        return stored;
    }

    /// <summary>The story node to which nothing but thoughts lead from this message; null if there is none.</summary>
    private static int? StoryBeyondThoughts(int id)
    {
        var thoughts = new HashSet<int>();
        // A thought that sends the heroine to the wardrobe must be played, for the wardrobe to open.
        while (Table.GetData(id) is { IsThought: true, ClothesSuccessNextId: 0, OffersReplies: false } thought
               && thoughts.Add(id))
        {
            id = thought.FirstLink;
        }

        return thoughts.Count > 0 && id != 0 && !IdRange.Chat.Contains(id) ? id : null;
    }

    /// <summary>The replies that a row offers, or the one thing that follows it.</summary>
    private static int[] LinksOf(PlotMsgInfo row) =>
        row.OffersReplies ? [.. Tools.IdList(row.NextIds).Take(ReplySlots)] : [row.FirstLink];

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
