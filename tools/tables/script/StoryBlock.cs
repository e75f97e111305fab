/*
 * Reads the screenplay from top to bottom while keeping a running scene: background, caption,
 * music and the people on stage. Statements such as "place" or "stage" change that scene without
 * making a row; speech and narration go through AddNode, which writes the scene into a new node
 * and then applies the line's details. Because the text order is not the order of play, OnJump
 * saves the scene at a jump and AwaitRow restores it at the label. Finish refuses a chapter whose
 * last lines lead nowhere.
 */
using System.Text.RegularExpressions;

namespace LastSeen.Tools.Tables;

/// <summary>The screenplay of a chapter: each spoken line and each option becomes a story node.</summary>
internal sealed partial class StoryBlock(ChapterScript chapter) : ConversationBlock(chapter, Schemas.Nodes)
{
    private const string RestingState = "Idle";

    /// <summary>The background that keeps the picture on screen: a fade and a caption instead of a pan.</summary>
    private const int SamePicture = 2002;

    /// <summary>
    /// The first jump to a label decides its scene; later jumps to the same label do not change it.
    /// </summary>
    private readonly Dictionary<string, StoryScene> scenesAtJumps = [];
    /// <summary>
    /// Keyed by background id, so a place that has been captioned once can be revisited without
    /// repeating the caption.
    /// </summary>
    private readonly Dictionary<int, Bilingual> captions = [];
    private StoryScene scene = new(0, "", 0, []);
    /// <summary>
    /// The last node made by AddNode. Options are not recorded here, which lets FillOption check
    /// that they directly follow their line.
    /// </summary>
    private TableRow? previousLine;

    /// <summary>
    /// The numbers are written to ShowIndex as they are, so the order of the members matters:
    /// Narration is 3 and OffStage 4.
    /// </summary>
    private enum Box
    {
        OnStage = 1,
        Heroine,
        Narration,
        OffStage,
    }

    /// <summary>
    /// Written to IsChoice as numbers, so a changed value changes the table.
    /// </summary>
    private enum NodeKind
    {
        Decision = 1,
        SeenBranch = 2,
        FoundBranch = 3,
        Advertisement = 5,
        Shatter = 8,
        SaveBanner = 9,
    }

    public override void Finish()
    {
        base.Finish();
        if (LooseEnds is [var last, ..])
            throw last.Origin.Mistake("This line leads nowhere: end in -> win or -> fail.");
    }

    protected override void OnJump(string label) => scenesAtJumps.TryAdd(label, scene);

    protected override void AwaitRow(SourceLine label)
    {
        base.AwaitRow(label);
        // With no loose ends the label is reached by jumps alone, so the scene comes from the
        // jump. Otherwise the line above runs on into it and its scene stays.
        if (LooseEnds.Count == 0)
            scene = scenesAtJumps.GetValueOrDefault(label.Text, scene);
    }

    protected override void ReadStatement(SourceLine line)
    {
        switch (line.FirstWord)
        {
            case "place": MoveTo(line.Rest); break;
            case "later": scene = scene with { Background = SamePicture, Caption = Caption(line.Rest) }; break;
            case "music": scene = scene with { Music = Chapter.Listed("Audios/Music", line.Rest.Text, line) }; break;
            case "stage": SetStage(line.Rest); break;
            case ">": AddNode(line, Box.Narration, "", line.Rest); break;
            default: ReadSpeech(line); break;
        }
    }

    private void MoveTo(SourceLine place)
    {
        var background = Chapter.Listed("Textures/Backgrounds", place.FirstWord, place);
        if (place.Rest.Text.Length > 0)
            captions[background] = Caption(place.Rest);

        // A new place empties the stage, so its people must be staged again, whereas "later"
        // leaves them standing and music carries on through both.
        scene = captions.TryGetValue(background, out var caption)
            ? scene with { Background = background, Caption = caption, Stage = [] }
            : throw place.Mistake("A new place needs its caption: Place, Time | 地点，时间.");
    }

    private static Bilingual Caption(SourceLine text)
    {
        var caption = text.ToText().AsList();
        return (caption.English.Split(','), caption.Chinese.Split(',')) is ([_, _], [_, _])
            ? caption
            : throw text.Mistake("A caption has one comma in each language: Place, Time | 地点，时间.");
    }

    private void SetStage(SourceLine codes)
    {
        var entries = codes.Words.Select(word => word.Split(':', 2)).ToList();
        var people = entries.Select(entry => Chapter.Person(entry[0], codes)).ToList();
        if (people.Count > 2 || people.Any(person => person.Model == 0))
            throw codes.Mistake("The stage holds up to two people, who need a model.");

        // Whoever is already on stage keeps their state and newcomers start at rest; those not
        // named leave. States given after a colon are applied below, once everyone is in place.
        scene = scene with
        {
            Stage = [.. people.Select(person => scene.Stage.FirstOrDefault(staged => staged.Person == person)
                ?? new StagedPerson(person, States(RestingState, codes)))],
        };
        foreach (var (entry, person) in entries.Zip(people))
        {
            if (entry is [_, var states])
                scene = scene.WithStates(person, States(states, codes));
        }
    }

    private void ReadSpeech(SourceLine line)
    {
        if (Speech().Match(line.Text) is not { Success: true, Groups: var speech })
            throw line.Unexpected("Speech is CODE (State): text, with a plain colon. Indent what adds to a line.");

        var code = speech["code"].Value;
        // Without parentheses the group is empty and splits into one blank direction, which the
        // filter drops.
        var directions = speech["directions"].Value.Split(',').Select(line.With).Where(d => d.Text != "").ToList();
        var isOffStage = directions.RemoveAll(direction => direction.Text == "off") > 0;
        // The floor is given before the directions are applied, because it puts the speaker back
        // to rest and would wipe out a state set earlier.
        var (box, name) = code is ScriptPerson.Heroine ? (Box.Heroine, "**") : GiveTheFloor(code, isOffStage, line);
        foreach (var direction in directions)
        {
            // Two words direct someone else on stage, as in "BEN Idle"; a single one is a state of
            // the speaker.
            var (who, states) = direction.Words is [var other, var theirs] ? (other, theirs) : (code, direction.Text);
            var person = Chapter.Person(who, line);
            scene = scene.Shows(person)
                ? scene.WithStates(person, States(states, line))
                : throw line.Mistake($"{who} is not on stage to be {states}.");
        }

        AddNode(line, box, name, line.With(speech["text"].Value));
    }

    private (Box Box, Bilingual Name) GiveTheFloor(string code, bool isOffStage, SourceLine line)
    {
        var speaker = Chapter.Person(code, line);
        if (isOffStage || speaker.Model == 0)
        {
            // A name that the game knows moves the mouth of whoever is in focus; a blank after it prevents that.
            return (Box.OffStage, scene.Stage.Length == 0 ? speaker.Name : speaker.Name.Map(name => name + " "));
        }

        if (!scene.Shows(speaker))
            throw line.Mistake($"{code} is not on stage: add them with \"stage\", or write {code} (off).");

        scene = scene.FocusedOn(speaker).WithStates(speaker, States(RestingState, line));
        // SJ is the telephone: in view, but still a voice from elsewhere.
        return (code == "SJ" ? Box.OffStage : Box.OnStage, speaker.Name);
    }

    /// <summary>
    /// One name gives one id, and "A&gt;B" gives two in that order.
    /// </summary>
    private int[] States(string names, SourceLine line) =>
        [.. names.Split('>', 2).Select(name => Chapter.Listed("Animations", name, line))];

    private void AddNode(SourceLine line, Box box, Bilingual speaker, SourceLine text)
    {
        if (scene.Background == 0)
            throw line.Mistake("The story needs a \"place\" before its first line.");

        var node = AddLine(line);
        node["Dialogue"] = text.ToText();
        node["ShowIndex"] = (int)box;
        node["Speaker"] = speaker;
        // The scene is written before it settles, and at this point previousLine still means the
        // line before this one.
        scene.WriteTo(node, previousLine);
        scene = scene.Settled();
        previousLine = node;

        // Details follow the dialogue because "event" copies it into its statistics point.
        foreach (var detail in line.Details)
            ReadLineDetail(node, detail);
        SupplyNames(node, "SpecialSpeaker");
    }

    private static void SetKind(TableRow node, NodeKind kind, SourceLine blame)
    {
        // Repeating the same kind is allowed, since FillOption marks the decision again for each
        // of its options.
        if (node.Has("IsChoice") && node["IsChoice"] != (int)kind)
            throw blame.Mistake("A line can be only one of a decision, a branch, an advert and a save banner.");

        node["IsChoice"] = (int)kind;
    }

    /// <summary>
    /// The text begins at the first colon after the code and directions, so "BEN: At 5:30" keeps
    /// its second colon.
    /// </summary>
    [GeneratedRegex(@"^(?<code>[A-Z][A-Z0-9_]*) ?(\((?<directions>[^)]*)\))?:(?<text>.*)$")]
    private static partial Regex Speech();
}
