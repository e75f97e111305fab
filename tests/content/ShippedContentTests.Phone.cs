/*
 * Checks the phone's content: how chat messages link to each other and back to the story, which
 * lines unlock which posts and search results, and what the tutorials rely on. Each test hands
 * InBothLanguages a check that works on the tables it is given and reports through Expect. Links
 * are followed by identifier, so the number ranges decide whether a link stays in the chat, enters
 * the story or ends the chapter.
 */
using static LastSeen.Tests.ShippedTables;

namespace LastSeen.Tests;

public sealed partial class ShippedContentTests
{
    private const int FirstThread = 700001;

    [Fact]
    public void Threads_have_the_shape_that_the_chat_expects() => InBothLanguages(tables =>
    {
        foreach (var message in tables.Messages)
        {
            Expect(message.Id is >= 700_001 and <= 799_998, message, "lies outside the messages' range");
            var links = message.Ids("NextIds");
            // Links that are no message are dropped here, so this list can be shorter than links;
            // the checks below use that difference.
            var following = links.Select(tables.Message).OfType<ShippedRow>().ToList();
            Expect(following.All(next => next["CharacterID"] == message["CharacterID"]), message, "changes contact");
            Expect(links.All(id => IsMessage(id) || id is Success or Failure or >= 1_000_000 and <= 9_999_999),
                message, "must hand the story a node of seven digits");
            Expect(!message.Has("isBlacklist") || !IsReply(message) || message["Speaker"] == "选项1",
                message, "only the first reply can block");

            // A thought that follows another thought must fit on one page, and so must the one
            // before it: a '|' in either fails.
            foreach (var thought in following.Where(next => next.Has("PlayerOS") && message.Has("PlayerOS")))
                Expect(!(message["Dialogue"] + thought["Dialogue"]).Contains('|'), thought, "is chained and has pages");

            if (message.Has("ClothesSuccessNextId"))
            {
                // With two links and no following message, both ways out of the thought leave the
                // chat.
                Expect(message.Has("PlayerOS") && links.Length == 2 && following.Count == 0
                    && !message["Dialogue"].Contains('|'), message, "must be one thought that leads to two nodes");
            }
            else if (links.Length > 1)
            {
                // Three links need the speakers 选项1, 选项2 and 选项3 in that order. A link that is no
                // message shortens the left side, so it fails as well.
                Expect(following.Select(reply => reply["Speaker"]).SequenceEqual(links.Select((_, i) => $"选项{i + 1}"))
                    && links.Length <= 3, message, "a list holds replies 1 to 3");
                Expect(!following.Any(reply => reply.Has("IconRes")), message, "a picture reply stands alone");
            }
        }
    });

    [Fact]
    public void Every_page_is_unlocked_by_a_chain_of_one_term_or_one_person() => InBothLanguages(tables =>
    {
        var granted = new HashSet<ShippedRow>();
        foreach (var node in tables.Nodes.Where(node => node.Has("SearchKeysID") || node.Has("HomePageKeysID")))
        {
            var chain = tables.PagesGrantedBy(node);
            var owner = node.Has("SearchKeysID") ? "SearchEntry" : "CharacterID";
            // A count of one also rejects an empty chain, that is, a line that grants no page.
            Expect(chain.DistinctBy(page => page[owner]).Count() == 1, node, $"its chain needs one {owner}");
            Expect(chain.Distinct().Count() == chain.Count, node, "its chain loops");
            granted.UnionWith(chain);
        }

        // A result without a picture is only there for the testimony button of a fixed page.
        foreach (var page in tables.Posts.Concat(tables.Results.Where(result => result.Has("EntryPictureID"))))
            Expect(granted.Contains(page), page, "no line unlocks it");
    });

    [Fact]
    public void The_tutorials_find_what_they_point_at() => InBothLanguages(tables =>
    {
        // Sorted by identifier, because Reach returns a set: thread[0] is the lowest message and
        // replies[^1] the highest reply, whatever path led there.
        var thread = Reach([FirstThread], id => tables.Message(id)?.Ids("NextIds") ?? [])
            .Order().Select(tables.Message).OfType<ShippedRow>().ToList();
        var replies = thread.Where(IsReply).ToList();
        Expect(thread.Except(replies).All(message => message["Speaker"] == "Z"), thread[0], "must be with \"Z\"");
        Expect(replies.Count == 5 && replies.All(reply => reply["Speaker"] == "选项1" && !reply.Has("IconRes")),
            thread[0], "must have five text replies, each option 1");
        Expect(!replies[^1].Ids("NextIds").Any(IsMessage), replies[^1], "must leave the chat");

        foreach (var (guide, pages) in new[]
            { (FixedNodes.ProfileGuide, tables.Posts), (FixedNodes.SearchGuide, tables.Results) })
        {
            // Only lines with a lower identifier than the guide count as played before it.
            var granted = tables.NodesOf(605).Where(node => node.Id < guide).SelectMany(tables.PagesGrantedBy).ToList();
            var newest = granted.LastOrDefault(pages.Contains);
            Expect(tables.Node(605, guide) is not null, $"node {guide}", "is missing");
            Expect(granted.Intersect(tables.Posts).DistinctBy(post => post["CharacterID"]).Count() == 1,
                $"node {guide}", "exactly one person must have a home page");
            // Posts and results have different columns, so "Special" is asked for only where the
            // row has it. No page at all gives null, which fails too.
            Expect(newest?.Has("PlayerOS") == true && !newest.Columns.Intersect(["Special"]).Any(newest.Has),
                $"node {guide}", "the newest page must be an ordinary one with testimony");
        }
    });
}
