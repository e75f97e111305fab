/*
 * Checks the content as a whole game: that each mechanism occurs, that chapters have the intended
 * size and need the phone, that the energy budget of the first day suffices, and that speakers
 * have pictures. The checks count or search rows of the shipped tables and do not play anything.
 * Limits that belong to the design stand as constants at the top, while prices of chapters,
 * questions and clothes come from the tables.
 */
using LastSeen.Game;
using static LastSeen.Tests.ShippedTables;

namespace LastSeen.Tests;

public sealed partial class ShippedContentTests
{
    /// <summary>
    /// This figure, the next two and the cap on advertisements feed the first-day budget. They are
    /// not read from the tables, so a change to the game's rates has to be repeated here.
    /// </summary>
    private const int SignInOnTheFirstDay = 30;
    private const int EnergyForAnAdvertOffer = 30;
    private const int PriceOfAQuestion = 10;
    /// <summary>
    /// Caps the costly questions of the main story as a whole, not of one chapter.
    /// </summary>
    private const int MostCostlyQuestions = 9;
    private const int MostShopAdvertisements = 3;
    /// <summary>
    /// Both bounds are inclusive and count all of a chapter's nodes, options among them.
    /// </summary>
    private const int ShortestChapter = 60;
    private const int LongestChapter = 120;

    [Fact]
    public void Every_mechanism_occurs_somewhere_in_play() => InBothLanguages(tables =>
    {
        // Each chapter's nodes and messages are all reachable, which another test checks; so being there is enough.
        var nodes = tables.Nodes.ToList();
        int[] kinds = [NodeKind.Decision, NodeKind.VisitedBranch, NodeKind.EvidenceBranch, NodeKind.AdvertOffer,
            NodeKind.Fracture, NodeKind.SaveBanner];
        // One node of a kind is enough; a kind that is missing from this list is not looked for.
        foreach (var kind in kinds)
            Expect(nodes.Any(node => node.Number("IsChoice") == kind), "Summarys", $"no node of kind {kind}");
        Expect(nodes.Any(node => node.Has("RequiredIds")), "Summarys", "no required set");
        int[] boxes = [DialogueBox.Character, DialogueBox.Heroine, DialogueBox.Narration, DialogueBox.Voice];
        foreach (var box in boxes)
            Expect(nodes.Any(node => node.Number("ShowIndex") == box), "Summarys", $"no line in dialogue box {box}");

        var messages = tables.Messages;
        // The kinds may overlap, and one message can prove several. A list of replies is
        // recognised by the message that leads to it, which is why the wardrobe thought, whose
        // links are outcomes, is kept out by name.
        var chatLines = new (string Kind, Func<ShippedRow, bool> Is)[]
        {
            ("contact's text", message => !IsReply(message) && !message.Has("PlayerOS") && !message.Has("IconRes")),
            ("contact's picture", message => !IsReply(message) && message.Has("IconRes")),
            ("text reply", message => IsReply(message) && !message.Has("IconRes")),
            ("picture reply", message => IsReply(message) && message.Has("IconRes")),
            ("list of three replies", message => message.Ids("NextIds").Length == 3 && !message.Has("ClothesSuccessNextId")),
            ("thought", message => message.Has("PlayerOS")),
            ("thought that leads to the wardrobe", message => message.Has("ClothesSuccessNextId")),
            ("system line", message => message.Has("DateTime")),
            ("blocking line", message => message.Number("isBlacklist") == 1),
            ("unblocking line", message => message.Number("isBlacklist") == 2),
            ("chat that fails", message => message.Ids("NextIds").Contains(Failure)),
        };
        foreach (var (kind, isOfKind) in chatLines)
            Expect(messages.Any(isOfKind), "PlotMsgInfo", $"no {kind}");

        foreach (var goal in tables.All["ChangeAvatarInfo"])
        {
            // A goal may be set by a story line or by a chat message, so both are searched.
            Expect(nodes.Concat(messages).Any(row => row.Number("ClothesSuccessNextId") == goal.Id),
                goal, "no line leads to this goal");
        }

        foreach (var test in tables.All["FavorableInfo"])
            Expect(nodes.Any(node => node.Number("FavorableDegreeNextIds") == test.Id), test, "no line makes this test");
        foreach (var chapter in tables.Chapters)
        {
            var offers = tables.NodesOf(chapter.Id).Count(node => node.Number("IsChoice") == NodeKind.AdvertOffer);
            Expect(Chapter.IsMainStory(chapter.Id) ? offers == 0 : offers == 1, chapter,
                "each side story, and only they, offers energy for an advertisement once");
        }

        // The hotel, the forum, the dating sites and the kinship report are pages of their own.
        var sites = tables.Results.Where(result => result.Number("Special") == 1).Select(site => site.Number("ChapterID"));
        // Comparing the sorted list as a whole also rejects a fifth site or a second one in the
        // same chapter.
        Expect(sites.Order().SequenceEqual([602, 603, 605, 903]), "SearchPageInfo", "lacks a site of its own");
    });

    [Fact]
    public void Every_chapter_is_a_short_mystery_that_the_phone_solves() => InBothLanguages(tables =>
    {
        foreach (var chapter in tables.Chapters)
        {
            var nodes = tables.NodesOf(chapter.Id);
            Expect(nodes.Length is >= ShortestChapter and <= LongestChapter, chapter, $"has {nodes.Length} nodes");
            Expect(tables.All["PlotJumpInfo"].Count(point => point.Number("PlotId") == chapter.Id) >= 2,
                chapter, "needs rewind points");

            // The lie is caught in the phone: some locked option opens only with a post or a result.
            var opened = PagesOf(tables, chapter.Id).Where(page => page.Has("PlayerOS"))
                .SelectMany(page => page.Ids("OptionTestimonyID").Concat(
                    tables.Results.Contains(page) ? page.Ids("OptionTestimonyIDS") : []));
            // It takes one option that has a trigger and is also opened by a page with testimony.
            // OptionTestimonyIDS is read for results alone, as posts are not asked for that
            // column.
            Expect(nodes.Any(node => node.Has("OptionsTrigger") && opened.Contains(node.Id)), chapter,
                "no decision waits for evidence in the phone");
        }
    });

    [Fact]
    public void Every_ending_is_in_reach_on_the_first_day_with_a_few_advertisements() => InBothLanguages(tables =>
    {
        var chapters = tables.Chapters.Sum(chapter => chapter.Number("UnlockStrength"));
        // Counts the questions of required sets that cost energy, since a set needs them all. A
        // question whose node is not found gives null, and null > 0 is false.
        var mainStory = tables.Chapters.Where(chapter => Chapter.IsMainStory(chapter.Id))
            .SelectMany(chapter => tables.NodesOf(chapter.Id).Where(node => node.Has("RequiredIds"))
                .SelectMany(set => set.Ids("RequiredIds"))
                .Select(question => tables.Node(chapter.Id, question)))
            .Count(question => question?.Number("CostStrength") > 0);
        Expect(mainStory <= MostCostlyQuestions, "Summarys", $"the main story has {mainStory} costly questions");

        // Replaying a chapter is free, so each ending costs its chapter once; each goal may need one item.
        var clothes = tables.All["ClothesInfo"].Where(item => item.Flag("IsUnlock")).ToList();
        // Energy spent on clothes, and the number of items that are paid for with an advertisement
        // instead.
        var (forClothes, advertisedClothes) = (0, 0);
        foreach (var goal in tables.All["ChangeAvatarInfo"])
        {
            // A goal that the free clothes already meet costs nothing.
            if (CanMeet(goal, clothes.Where(IsFree)))
                continue;

            // Tries each paid item together with all the free ones, so a goal is priced at one
            // extra item and not at a combination.
            var cheapest = clothes.Where(item => !IsFree(item) && CanMeet(goal, clothes.Where(IsFree).Append(item)))
                .OrderBy(item => item.Number("CostStrength")).FirstOrDefault();
            forClothes += cheapest?.Number("CostStrength") ?? 0;
            // An item with no CostStrength is counted as one advertisement.
            advertisedClothes += cheapest is { } item && !item.Has("CostStrength") ? 1 : 0;
        }

        // Keeps the wardrobe worth paying for: if free clothes met every goal, both sums would be
        // 0.
        Expect(forClothes + advertisedClothes > 0, "ChangeAvatarInfo", "no goal needs an unlocked item");
        var spent = chapters + mainStory * PriceOfAQuestion + forClothes;
        var offers = tables.Nodes.Count(node => node.Number("IsChoice") == NodeKind.AdvertOffer);
        // The leading space is part of the column's name; without it the lookup would ask for
        // another column.
        var shop = tables.All["ShopInfo"][0].Number(" PhysicalPower");
        // Sign-in and the offers in the stories are taken off first, and a surplus counts as 0.
        // With 200 spent and 3 offers, 200 - 30 - 90 leaves 80.
        var lacking = Math.Max(0, spent - SignInOnTheFirstDay - offers * EnergyForAnAdvertOffer);
        // Rounds up, as part of an advertisement cannot be watched: 80 lacking at 50 each gives
        // (80 + 49) / 50 = 2. The shop's amount must be above 0. Clothes that take an
        // advertisement are added one for one.
        var advertisements = ((lacking + shop - 1) / shop) + advertisedClothes;
        Expect(advertisements <= MostShopAdvertisements, "CheckpointInfo",
            $"every ending costs {spent} energy, which takes {advertisements} advertisements");
    });

    [Fact]
    public void Everyone_who_speaks_or_posts_has_a_picture() => InBothLanguages(tables =>
    {
        foreach (var node in tables.Nodes.Where(node => node.Number("ShowIndex") == DialogueBox.Character))
            Expect(node.Has("ModelRes"), node, "somebody on stage speaks without a rig");
        // Replies and thoughts are left out because they are not the contact's own lines.
        foreach (var message in tables.Messages.Where(message => !IsReply(message) && !message.Has("PlayerOS")))
            Expect(message.Has("CharacterHeadID"), message, "the contact has no portrait");
        foreach (var post in tables.Posts)
            Expect(post.Has("DailyTrendID") && post.Has("CharacterHeadID"), post, "a post needs a picture and a face");

        // The story's "later" and "the same place" stand where a background would.
        Expect(tables.Find("ResInfo", 1) is null && tables.Find("ResInfo", SamePicture) is null, "ResInfo",
            "resources 1 and 2002 are reserved");
    });
}
