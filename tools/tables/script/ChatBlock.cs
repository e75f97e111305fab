/*
 * Turns a phone thread into message rows. The constructor resolves the contact and queues the
 * header's first word as the label of the first message; after that each statement or reply adds a
 * row, and Fill gives it text, speaker, portrait and details. The base class links a row to the
 * ones before it through LooseEnds. If ends are still loose at Finish, ReturnToStory runs in the
 * Branches pass and sends them to wherever the story line that announces the thread goes next.
 */
namespace LastSeen.Tools.Tables;

/// <summary>A thread with one contact: each line, reply and thought becomes a phone message.</summary>
internal sealed class ChatBlock : ConversationBlock
{
    private const string HeroineAvatar = "Textures/Heads/Me";
    private const int MostReplies = 3;

    /// <summary>A contact takes a second longer to type a line of more English characters than this.</summary>
    private const int ShortLine = 40;

    private readonly SourceLine header;
    private readonly ScriptPerson contact;
    /// <summary>
    /// Starts as the contact's own id. A "contact" detail in the header replaces it, while name and
    /// portrait still come from the contact.
    /// </summary>
    private readonly int contactId;

    public ChatBlock(ChapterScript chapter, SourceLine header)
        : base(chapter, Schemas.Messages, Schemas.Nodes)
    {
        this.header = header;
        contact = chapter.Person(header.Rest.Text, header);
        contactId = contact.Id;
        foreach (var detail in header.Details)
            contactId = detail.FirstWord == "contact" ? detail.Rest.ToNumber() : throw detail.Unexpected();

        AwaitRow(header.With(header.FirstWord));
    }

    public override void Finish()
    {
        base.Finish();
        if (LooseEnds.Count > 0)
            Chapter.Later(ScriptPass.Branches, ReturnToStory);
    }

    protected override void ReadStatement(SourceLine line)
    {
        var message = AddLine(line);
        if (line.FirstWord == $"{ScriptPerson.Heroine}:")
        {
            FillReply(message, line.Rest, number: 1);
            return;
        }

        // Fill has to come first: MakeThought rewrites the text it stores, and a "wait" detail it
        // reads must win over the length rule below, by which 40 English characters give 1 and 41
        // give 2.
        Fill(message, line.Rest, contact.Name.Map(Unbroken), contact.Head);
        if (line.FirstWord == ">")
            MakeThought(message);
        else if (line.FirstWord == "--")
            message["DateTime"] = 1;
        else if (line.FirstWord != $"{header.Rest.Text}:")
            throw line.Mistake($"Only {header.Rest.Text} and {ScriptPerson.Heroine} write in this thread.");
        else if (!message.Has("WaitTime"))
            message["WaitTime"] = message["Dialogue"].English.Length > ShortLine ? 2 : 1;
    }

    protected override void FillOption(TableRow option, SourceLine label)
    {
        // ReadOption has already appended this option's id to the offering line, so the count of
        // ids there is the option's own number: "700003,700004" makes this reply 2.
        var number = Offering[0][Next].English.Split(',').Length;
        FillReply(option, label, number <= MostReplies ? number : throw label.Mistake("Three replies are the most."));
    }

    // The contact list shows a name up to its first blank, so a name's words are joined by no-break spaces.
    private static string Unbroken(string name) => name.Replace(' ', '\u00A0');

    private static void MakeThought(TableRow message)
    {
        message["PlayerOS"] = 1;
        message["Dialogue"] = message["Dialogue"].Map(SeparatePages);
    }

    // The game tells a reply by this speaker, in English too.
    private void FillReply(TableRow reply, SourceLine content, int number) =>
        Fill(reply, content, $"选项{number}", HeroineAvatar);

    private void Fill(TableRow message, SourceLine content, Bilingual speaker, string head)
    {
        if (content.Text is ['[', .. var path, ']'])
        {
            message["IconRes"] = Chapter.Picture(content.With(path));
            message["Dialogue"] = new Bilingual("[Photo]", "[图片]");
        }
        else
        {
            message["Dialogue"] = content.ToText();
        }

        message["CharacterID"] = contactId;
        message["Speaker"] = speaker;
        message["CharacterHeadID"] = Chapter.Picture(content.With(head));
        message["CheckpointId"] = Chapter.Id;
        foreach (var detail in content.Details)
        {
            switch (detail.FirstWord)
            {
                case "wait": message["WaitTime"] = detail.Rest.ToNumber(); break;
                case "block": message["isBlacklist"] = 1; break;
                case "unblock": message["isBlacklist"] = 2; break;
                case "aliases": message["Nickname"] = detail.Rest.ToText().AsList(); break;
                case "wardrobe": SendToWardrobe(message, detail.Rest); break;
                default: Chapter.Override(message, detail); break;
            }
        }

        SupplyNames(message, "Nickname");
    }

    /// <summary>
    /// Waits for the Branches pass because the two columns it reads, MsgFinishedToId and NextIds,
    /// are filled by Announce and the jumps in the Links pass.
    /// </summary>
    private void ReturnToStory()
    {
        var thread = Chapter.Labelled(header.FirstWord, header).Id;
        var announcers = Chapter.Rows(Schemas.Nodes).Where(node => node["MsgFinishedToId"] == thread).ToList();
        // With no announcer there is nowhere to return to, and with two the way back would be
        // ambiguous.
        if (announcers is not [var announcer])
            throw header.Mistake("A thread must end in a jump unless exactly one line announces it.");

        foreach (var message in LooseEnds)
            message[Next] = announcer[Next];
    }
}
