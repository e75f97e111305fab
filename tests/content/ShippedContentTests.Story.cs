/*
 * Checks the story's graph of nodes and messages: that every row can be reached and leads to an
 * ending, that lines have the columns the runner can handle, and that locked options can be
 * opened. Reach does the walking, forwards over Following or backwards over inverted links.
 * OptionsOf splits a chapter's nodes in two: ordinary lines go to CheckLine, which passes sets on
 * to CheckRequiredSet, while options with a trigger go to CheckGate.
 */
using static LastSeen.Tests.ShippedTables;

namespace LastSeen.Tests;

public sealed partial class ShippedContentTests
{
    /// <summary>
    /// A value of the picture columns that has no resource row and no file, so file checks must
    /// skip it.
    /// </summary>
    private const int SamePicture = 2002;

    [Fact]
    public void Every_node_and_message_can_be_reached_and_leads_to_an_ending() => InBothLanguages(tables =>
    {
        // The order of the chapters is compared too, not just their presence.
        Expect(tables.Chapters.Select(row => row.Id).SequenceEqual(Walkthrough.AllChapters),
            "CheckpointInfo", "its chapters are not those of Walkthrough.AllChapters");
        // Identifiers must be unique across all chapters, because some checks look a node up by
        // its number alone.
        Expect(tables.Nodes.DistinctBy(node => node.Id).Count() == tables.Nodes.Count(), "Summarys", "a shared node");
        foreach (var chapter in tables.Chapters)
        {
            var nodes = tables.NodesOf(chapter.Id);
            var rows = nodes.Concat(tables.Messages.Where(row => row.Number("CheckpointId") == chapter.Id)).ToList();
            var links = rows.ToDictionary(row => row.Id, row => tables.Following(chapter.Id, row.Id));
            // The links turned round: the key is the target and the values are the rows that lead
            // to it, which lets the walk below start from the endings.
            var sources = links.SelectMany(link => link.Value, (link, to) => (to, link.Key)).ToLookup(link => link.to);
            // Chapter 605 has a second start, since its first chat thread need not be linked from
            // a node.
            int[] starts = chapter.Id == 605 ? [nodes[0].Id, FirstThread] : [nodes[0].Id];
            // Endings, and links to rows that the chapter lacks, have no entry; the empty default
            // stops the walk there, and the loop below reports the latter.
            var reached = Reach(starts, id => links.GetValueOrDefault(id, []));
            var ending = Reach([Success, Failure], id => sources[id].Select(link => link.Key));
            foreach (var row in rows)
            {
                Expect(reached.Contains(row.Id), row, "cannot be reached");
                Expect(ending.Contains(row.Id), row, "leads to no ending");
                foreach (var next in links[row.Id].Except([Success, Failure]))
                    Expect(links.ContainsKey(next), row, $"leads to {next}, which the chapter lacks");
            }

            Expect(reached.Contains(Success), chapter, "cannot be won");
            // The comparison < binds before ==, so this reads: failure is reachable exactly when
            // the chapter's number is below 900.
            Expect(reached.Contains(Failure) == chapter.Id < 900, chapter, "side stories can fail, and only they");
        }
    });

    [Fact]
    public void Nodes_have_the_shape_that_the_runner_expects() => InBothLanguages(tables =>
    {
        foreach (var chapter in tables.Chapters)
        {
            var nodes = tables.NodesOf(chapter.Id);
            var options = OptionsOf(tables, chapter.Id);
            // Pairs each node with its successor, so an equal or falling identifier is caught at
            // the place where it happens.
            foreach (var (node, next) in nodes.Zip(nodes.Skip(1)))
                Expect(node.Id < next.Id && !IsMessage(node.Id), node, "identifiers must rise and avoid the messages'");
            foreach (var node in nodes)
                Expect(node.Id is not (Success or Failure), node, "999 and 998 end the chapter, so no row is played");
            // Options are exempt because they are entries of a list and not lines with a place, a
            // time and a dialogue box.
            foreach (var node in nodes.Where(node => !options.Contains(node.Id)))
                CheckLine(tables, chapter.Id, node);

            string[] ignoredAtTheStart = ["IsChoice", "KeyWords", "SearchKeysID", "HomePageKeysID", "SearchTerms",
                "ClothesSuccessNextId", "CharacterFavorability", "FavorableDegreeNextIds", "RequiredIds"];
            Expect(!ignoredAtTheStart.Any(nodes[0].Has), nodes[0], "a first row is a line, a video or a message");
        }

        // A number that no chapter has gives an empty group, so Any is false and the fixed node is
        // reported as missing.
        var byId = tables.Nodes.ToLookup(node => node.Id);
        foreach (var id in FixedNodes.Scenes.Concat(FixedNodes.NameChoices.Values).Append(FixedNodes.Dresser))
        {
            Expect(byId[id].Any(node => node.Ids("NextIds").Length == 1 && !node.Has("MsgFinishedToId")),
                $"node {id}", "the code needs a plain line here");
        }

        foreach (var node in FixedNodes.NameChoices.Values.SelectMany(id => byId[id]))
            Expect(node["SpecialSpeaker"].Contains(','), node, "offers no names");
        foreach (var node in FixedNodes.HitGames.SelectMany(id => byId[id]))
            Expect(node.Ids("ModelRes").Select(tables.PathOf).Contains("Models/STSY"), node, "STSY is not on stage");
    });

    [Fact]
    public void Every_locked_option_can_be_opened() => InBothLanguages(tables =>
    {
        foreach (var chapter in tables.Chapters)
        {
            var options = OptionsOf(tables, chapter.Id);
            foreach (var option in tables.NodesOf(chapter.Id).Where(node => options.Contains(node.Id)))
            {
                // Exactly one link: an option cannot branch, and one without a link would leave
                // the player stuck.
                Expect(option.Ids("NextIds").Length == 1, option, "an option leads to one node");
                Expect(!option.Has("CharacterFavorability") || option.Has("FavorableDegreefeedback"),
                    option, "its favour would open an empty overlay");
                if (option.Has("OptionsTrigger"))
                    CheckGate(tables, chapter.Id, option, options);
            }

            // Clues are lines with KeyWords plus pages with testimony. From chapter 900 on, a page
            // counts only if it also has PageKeys or SearchKeys: 4 such lines, 3 pages with
            // testimony and 2 of them with keys make 6 clues there, but 7 in a lower chapter.
            var evidence = tables.NodesOf(chapter.Id).Count(node => node.Has("KeyWords"))
                + PagesOf(tables, chapter.Id).Count(page => page.Has("PlayerOS") && (chapter.Id < 900 || IsClue(page)));
            Expect(evidence > 0 && chapter.Number("evidenceNum") == evidence, chapter, $"has {evidence} clues");
        }

        // Posts and results name their keys differently, so just the column that the row has is
        // asked.
        static bool IsClue(ShippedRow page) => page.Columns.Intersect(["PageKeys", "SearchKeys"]).Any(page.Has);
    });

    /// <summary>
    /// What makes a node an option is the row that links to it, a decision or a required set;
    /// nothing in the option itself is looked at.
    /// </summary>
    private static HashSet<int> OptionsOf(ShippedTables tables, int chapter) =>
    [
        .. tables.NodesOf(chapter)
            .Where(node => node.Number("IsChoice") == 1 || node.Has("RequiredIds"))
            .SelectMany(node => node.Ids("NextIds")),
    ];

    private static IEnumerable<ShippedRow> PagesOf(ShippedTables tables, int chapter) =>
        tables.Posts.Concat(tables.Results).Where(page => page.Number("ChapterID") == chapter);

    private void CheckLine(ShippedTables tables, int chapter, ShippedRow node)
    {
        // Picture 0 or 1 is refused, so 2002 for the same place is still accepted. Words must
        // split at its comma into exactly two parts.
        Expect(node.Number("BgPictureRes") > 1 && node["Words"].Split(',').Length == 2, node, "needs place and time");
        Expect(node.Number("ShowIndex") is >= 1 and <= 4, node, "has no dialogue box");
        Expect(node.Ids("ModelRes").All(id => id is >= 100 and <= 999), node, "models have three digits");
        Expect(node.Ids("ModelRes").Length < 2 || !node.Ids("ModelRes").Select(tables.PathOf)
            .Any(path => path is "Models/SJ" or "Models/AYYA"), node, "SJ and AYYA stand alone");
        string[] grants = ["KeyWords", "SearchKeysID", "HomePageKeysID"];
        Expect(grants.Count(node.Has) <= 1, node, "grants two things");

        // The runner does the first of these that it finds and forgets the rest.
        string[] actions = ["FavorableDegreeNextIds", "ClothesSuccessNextId", "MsgFinishedToId", "VedioRes"];
        // These three kinds use the next tap to branch, so they count as an action: a decision
        // that also has VedioRes makes two and fails.
        var forks = node.Number("IsChoice") is 1 or 2 or 3;
        Expect(actions.Count(node.Has) + (forks ? 1 : 0) <= 1, node, "does two things on the next tap");

        var next = node.Ids("NextIds");
        // The order matters: sets and wardrobe lines may have several links too, so they are
        // handled before the general rule. Any other line with more than one link must be a
        // decision or return to a set, which its first link then names.
        if (node.Has("RequiredIds"))
            CheckRequiredSet(tables, chapter, node);
        else if (node.Has("ClothesSuccessNextId"))
            Expect(next.Length == 2, node, "the wardrobe needs a way on for success and for failure");
        else if (next.Length > 1 && node.Number("IsChoice") != 1)
            Expect(tables.Node(chapter, next[0])?.Has("RequiredIds") == true, node, "only a set is returned to");
    }

    private void CheckRequiredSet(ShippedTables tables, int chapter, ShippedRow set)
    {
        // Walks the branches and stops at a node that returns to the set. For set 50 with branch
        // 51, 52, where 52 links to "50,60", the walk ends at 52 and enters neither 50 nor 60. If
        // 52 linked to 50 alone, the set would be reached and reported.
        var branches = Reach(set.Ids("NextIds"), id => Returns(id) ? [] : tables.Following(chapter, id));
        Expect(!branches.Overlaps([set.Id, Success, Failure]), set, "a branch does not end in \"set,continuation\"");
        Expect(branches.All(id => tables.Node(chapter, id)?.Has("RequiredIds") != true), set, "sets do not nest");

        // The pattern needs exactly two links, with the set as the first.
        bool Returns(int id) => tables.Node(chapter, id)?.Ids("NextIds") is [var first, _] && first == set.Id;
    }

    private void CheckGate(ShippedTables tables, int chapter, ShippedRow option, HashSet<int> options)
    {
        var triggers = option.Ids("OptionsTrigger");
        // With several numbers the last is no trigger but the way on after giving up, so it is
        // left out: "40" checks 40, and "40,70" checks 40 alone.
        foreach (var trigger in triggers.Length == 1 ? triggers : triggers[..^1])
        {
            Expect(!options.Contains(trigger), option, "an option never counts as visited");
            // The trigger must lie on a path to the option, or the visit that it asks for could
            // not have happened by then.
            Expect(Reach([trigger], id => tables.Following(chapter, id)).Contains(option.Id),
                option, $"its trigger {trigger} does not come before it");
        }

        // Looks in the option's own chapter for pages with testimony that name it; results may
        // name further options in OptionTestimonyIDS.
        var testimony = PagesOf(tables, chapter).Where(page => page.Has("PlayerOS")
            && (page.Number("OptionTestimonyID") == option.Id
                || tables.Results.Contains(page) && page.Ids("OptionTestimonyIDS").Contains(option.Id))).ToList();
        Expect(option.Flag("OptionsUnlock") || testimony.Count > 0, option, "no testimony opens it");
        // The rest concerns the form with one trigger and a way to give up, which also offers a
        // hint, a payment and a rewind.
        if (triggers.Length != 2)
            return;

        Expect(tables.Node(chapter, triggers[1])?.Ids("NextIds").Length == 1, option, "giving up leads nowhere");
        // EnergyTips must be a number, and unless OptionsUnlock is set it must be a page whose
        // testimony opens this very option.
        Expect(int.TryParse(option["EnergyTips"], out var hinted)
            && (option.Flag("OptionsUnlock") || testimony.Any(page => page.Id == hinted)),
            option, "paying for it would not open it");
        Expect(option.Has("ADTips") && option.Has("TipsView"), option, "has no hint");
        // A missing rewind row gives null, which does not equal the chapter, so it fails like a
        // point of another chapter.
        Expect(tables.Find("PlotJumpInfo", option.Number("PlotJumpId"))?.Number("PlotId") == chapter,
            option, "has no rewind point");
        Expect(!option.Has("CharacterFavorability"), option, "its favour would be given while it is locked");
    }
}
