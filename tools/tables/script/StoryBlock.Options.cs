/*
 * Fills the options of a decision and locks those that need evidence. FillOption runs while the
 * script is read and marks the offering line as a decision; Gate waits for the Gates pass, when
 * labels, links and granting lines are settled. Gate turns the evidence into trigger nodes, and
 * for a page it also notes the option on that page. An option locked by a single piece of evidence
 * gets a hint and a rewind point to jump back to.
 */
namespace LastSeen.Tools.Tables;

internal sealed partial class StoryBlock
{
    private const int OptionCost = 10;

    protected override void FillOption(TableRow option, SourceLine label)
    {
        var decision = Offering[0];
        // Fails when a statement that makes no node, such as "music", parts two runs of options:
        // the open options of the first run would then be the ones offering the second.
        if (decision != previousLine)
            throw label.Mistake("Options follow the line that offers them.");

        // A required set counts as a decision too, or the skip button would run straight through it.
        SetKind(decision, NodeKind.Decision, label);
        // The mark is read from the origin because the label passed in holds just the option's
        // text.
        if (option.Origin.FirstWord == "?")
            decision.Append("RequiredIds", option.Id);

        option["Dialogue"] = label.ToText();
        option["BgPictureRes"] = scene.Background;
        foreach (var detail in label.Details)
        {
            switch (detail.FirstWord)
            {
                case "needs": Chapter.Later(ScriptPass.Gates, () => Gate(option, detail.Rest)); break;
                case "hint": option["ADTips"] = detail.Rest.ToText(); break;
                case "note": option["TipsView"] = detail.Rest.ToText(); break;
                case "shatter": SetKind(option, NodeKind.Shatter, detail); break;
                case "cost": option["CostStrength"] = OptionCost; break;
                default: ReadSharedDetail(option, detail); break;
            }
        }
    }

    private void Gate(TableRow option, SourceLine needs)
    {
        if (needs.Words is [var seenLine])
        {
            // The game lets a lone trigger through even while locked, so it only suits a line that nobody can miss.
            option["OptionsTrigger"] = Chapter.Labelled(seenLine, needs, Schemas.Nodes).Id;
            option["OptionsUnlock"] = "true";
            return;
        }

        if (needs.Words is not [.. { Length: 1 or 2 } labels, "else", var fallback])
            throw needs.Mistake("Expected \"needs A\", \"needs A else LABEL\" or \"needs A B else LABEL\".");

        var evidence = labels
            .Select(label => Chapter.Labelled(label, needs, Schemas.Nodes, Schemas.Posts, Schemas.SearchPages))
            .ToList();
        var pages = evidence.Where(row => row.Schema != Schemas.Nodes).ToList();
        if (pages.Count > 1)
            throw needs.Mistake("Either page would open the option: branch with \"if found\" instead.");

        // The triggers are story nodes, so a page is replaced by the line that unlocks it. If node
        // 11010 unlocks the page and node 11020 leads to the fallback, the column reads
        // "11010,11020".
        var triggers = evidence.Select(row => row.Schema == Schemas.Nodes ? row : GrantingNode(row, needs)).ToList();
        option["OptionsTrigger"] = string.Join(',', triggers.Append(NodeLeadingTo(fallback, needs)).Select(n => n.Id));
        option["EnergyTips"] = pages.FirstOrDefault()?.Id ?? 0;
        // A page opens the option through its testimony, so OptionsUnlock is left unset here.
        if (pages is [var page])
            OpenByTestimony(option, page, needs);
        else
            option["OptionsUnlock"] = "true";

        if (evidence.Count == 1)
            OfferHint(option, triggers[0], needs);
    }

    private TableRow GrantingNode(TableRow page, SourceLine blame) =>
        grantingNodes.GetValueOrDefault(Chapter.ChainStarts[page]) is [var node]
            ? node
            : throw blame.Mistake("Exactly one line must unlock the page that this option needs.");

    /// <summary>The game does not go to a fallback node but to wherever that node leads.</summary>
    private TableRow NodeLeadingTo(string label, SourceLine blame)
    {
        var destination = Chapter.Destination(label, blame, Schemas.Nodes);
        // The whole column must equal the destination, so a line that forks to "11005,11009"
        // matches neither. A branch line does match by its first way, as the Branches pass has
        // already cut it down to that.
        return Chapter.Rows(Schemas.Nodes).FirstOrDefault(node => node[Next] == destination)
            ?? throw blame.Mistake($"Another option or line must lead to \"{label}\".");
    }

    private static void OpenByTestimony(TableRow option, TableRow page, SourceLine blame)
    {
        if (!page.Has("PlayerOS"))
            throw blame.Mistake("That page has no testimony to pick up.");

        // The first option takes the single column; further ones go to the list column, which is
        // used for search pages alone.
        if (!page.Has("OptionTestimonyID"))
            page["OptionTestimonyID"] = option.Id;
        else if (page.Schema == Schemas.SearchPages)
            page.Append("OptionTestimonyIDS", option.Id);
        else
            throw blame.Mistake("A post opens one option only.");
    }

    private void OfferHint(TableRow option, TableRow trigger, SourceLine blame)
    {
        if (!option.Has("ADTips"))
            throw blame.Mistake("A locked option needs a \"hint\".");

        if (!option.Has("TipsView"))
            option["TipsView"] = option["ADTips"];

        // Ids rise in the order of writing, so the highest one not above the trigger is the
        // nearest earlier point: with points at 11003 and 11015 and a trigger at 11012, it is
        // 11003.
        var start = rewindPoints.Keys.Where(node => node.Id <= trigger.Id).MaxBy(node => node.Id)
            ?? throw blame.Mistake("A rewind point must come at or before the line that grants this evidence.");
        option["PlotJumpId"] = rewindPoints[start].Id;
    }
}
