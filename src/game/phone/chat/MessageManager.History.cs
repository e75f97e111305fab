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
        // A history spoilt by an earlier fault may hold the thread twice; a thread that is cut is played afresh.
        if (SelectContact(Table.FirstContactLine(SetID)?.CharacterID) && RunsOf(ChatMessage, SetID) is [_, ..] runs)
        {
            RemoveLines(runs);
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
    /// The places in a history of each time that a thread was played, from its first stored line on. A thread's lines
    /// follow one another: the chat plays one thread at a time, and one that was left halfway is played again below
    /// whatever came after it. So a run ends at the first line that the links of the one before do not lead to, and
    /// lines of another thread, even one that shares a message with this one, are never taken for its own.
    /// </summary>
    private static List<List<int>> RunsOf(List<ChatMessage> history, int start)
    {
        var opening = StoredAfter([start]);
        var runs = new List<List<int>>();
        for (var place = 0; (place = history.FindIndex(place, line => opening.Contains(line.ID))) >= 0;)
        {
            var run = new List<int>();
            for (var next = opening; place < history.Count && next.Contains(history[place].ID); place++)
            {
                run.Add(place);
                next = StoredAfter(LinksOf(Table.GetData(history[place].ID)!));
            }

            runs.Add(run);
        }

        return runs;
    }

    /// <summary>Removes the lines at these places from the selected history.</summary>
    private void RemoveLines(List<List<int>> runs)
    {
        foreach (var place in runs.SelectMany(run => run).OrderDescending())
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

    /// <summary>
    /// Where the chat goes on after this message and the thoughts that follow it one by one: a story node, or a row that
    /// waits for the player or is stored. A thought that sends the heroine to the wardrobe is where it goes on, for the
    /// wardrobe to open.
    /// </summary>
    private static int PastThoughts(int id)
    {
        var thoughts = new HashSet<int>();
        while (Table.GetData(id) is { IsThought: true, ClothesSuccessNextId: 0, OffersReplies: false } thought
               && thoughts.Add(id))
        {
            id = thought.FirstLink;
        }

        return id;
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
