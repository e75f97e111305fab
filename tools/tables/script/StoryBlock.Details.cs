/*
 * Applies the indented details of story lines and options. What depends on the line and scene
 * alone is written at once; what names a label waits for a later pass, since that label may stand
 * further down. Unlock runs in the Links pass and records in grantingNodes which lines open a
 * chain of pages, and Branch runs after it and splits a line's two ways on. The option gates read
 * both grantingNodes and rewindPoints in the Gates pass.
 */
namespace LastSeen.Tools.Tables;

internal sealed partial class StoryBlock
{
    /// <summary>
    /// Keyed by the story node that carries the "rewind" detail, and filled while the script is
    /// still being read.
    /// </summary>
    private readonly Dictionary<TableRow, TableRow> rewindPoints = [];
    /// <summary>
    /// Keyed by the start of a page chain, not by the page that the script named, so lookups must
    /// go through ChainStarts first.
    /// </summary>
    private readonly Dictionary<TableRow, List<TableRow>> grantingNodes = [];

    private void ReadLineDetail(TableRow node, SourceLine detail)
    {
        var value = detail.Rest;
        switch (detail.FirstWord)
        {
            case "clue": node["KeyWords"] = value.ToText(); break;
            case "toast": node["SearchTerms"] = value.ToText(); break;
            case "unlock": Chapter.Later(ScriptPass.Links, () => Unlock(node, value)); break;
            case "rewind": AddRewindPoint(node, value); break;
            // A "thumbnail" placed above its "rewind" finds no point yet and falls to the default
            // case, where it ends up as an override.
            case "thumbnail" when rewindPoints.TryGetValue(node, out var point):
                point["BgId"] = Chapter.Picture(value);
                break;
            case "chat": Chapter.Later(ScriptPass.Links, () => Announce(node, value)); break;
            case "video": node["VedioRes"] = Chapter.Listed("Vedio", $"video_{value.Text}", value); break;
            case "wardrobe": SendToWardrobe(node, value); break;
            case "if": Chapter.Later(ScriptPass.Branches, () => Branch(node, value)); break;
            case "names": Chapter.Names = node["SpecialSpeaker"] = value.ToText().AsList(); break;
            case "aliases": node["SpecialSpeaker"] = value.ToText().AsList(); break;
            case "advert": SetKind(node, NodeKind.Advertisement, detail); break;
            case "save": SetKind(node, NodeKind.SaveBanner, detail); break;
            default: ReadSharedDetail(node, detail); break;
        }
    }

    private void ReadSharedDetail(TableRow node, SourceLine detail)
    {
        switch (detail.FirstWord)
        {
            case "favour": ChangeFavour(node, detail.Rest); break;
            case "feedback": node["FavorableDegreefeedback"] = detail.Rest.ToText(); break;
            case "event": AddStatisticsPoint(node, detail.Rest); break;
            default: Chapter.Override(node, detail); break;
        }
    }

    private void Announce(TableRow node, SourceLine thread) =>
        node["MsgFinishedToId"] = Chapter.Labelled(thread.Text, thread, Schemas.Messages).Id;

    private void Unlock(TableRow node, SourceLine block)
    {
        // The label may name any page of a chain, even a subpage; the line is always tied to the
        // page at which that chain is unlocked.
        var start = Chapter.ChainStarts[Chapter.Labelled(block.Text, block, Schemas.Posts, Schemas.SearchPages)];
        if (node.Has("KeyWords") || node.Has("SearchKeysID") || node.Has("HomePageKeysID"))
            throw block.Mistake("A line grants one thing only.");

        // Several lines may unlock the same chain, so the list grows. An option that needs the
        // page later insists on exactly one.
        grantingNodes[start] = [.. grantingNodes.GetValueOrDefault(start, []), node];
        var isSearch = start.Schema == Schemas.SearchPages;
        node[isSearch ? "SearchKeysID" : "HomePageKeysID"] = start.Id;
        // A "toast" detail has already been written while reading, so it takes the place of the
        // standard announcement.
        if (node.Has("SearchTerms"))
            return;

        var (english, chinese) = start[isSearch ? "SearchEntry" : "CharacterName"];
        node["SearchTerms"] = isSearch
            ? new Bilingual($"New search: {english}", $"新的搜索：{chinese}")
            : new Bilingual($"New posts: {english}", $"新的动态：{chinese}");
    }

    private void AddRewindPoint(TableRow node, SourceLine name)
    {
        var point = rewindPoints[node] = Chapter.AddRow(Schemas.RewindPoints, name);
        point["NameView"] = name.ToText().Chinese;
        point["NameViewEnglish"] = name.ToText().English;
        point["PlotId"] = Chapter.Id;
        // Takes the background as it stands at this line, until a "thumbnail" replaces it. PlotId
        // above holds the chapter, whereas a statistics point stores its node there.
        point["BgId"] = scene.Background;
        point["JumpToId"] = node.Id;
    }

    private void AddStatisticsPoint(TableRow node, SourceLine eventId)
    {
        var point = Chapter.AddRow(Schemas.StatisticsPoints, eventId);
        point["EventId"] = eventId.Text;
        point["EventName"] = node["Dialogue"].English;
        point["PlotId"] = node.Id;
    }

    private void ChangeFavour(TableRow node, SourceLine changes)
    {
        // Ids and amounts go into two lists that are matched by position: "AB 2, CD 3" appends the
        // favour ids of AB and CD to one and 2 and 3 to the other.
        foreach (var change in changes.Text.Split(',').Select(changes.With))
        {
            node.Append("CharacterFavorability", FavourId(change.FirstWord, change));
            node.Append("FavorableDegreeValue", change.Rest.ToNumber());
        }
    }

    private int FavourId(string code, SourceLine blame) =>
        Chapter.Person(code, blame).FavourId is > 0 and var id ? id : throw blame.Mistake($"{code} keeps no favour.");

    private void Branch(TableRow node, SourceLine condition)
    {
        // Both ways must be read before NextIds is cut down to the first. With NextIds
        // "11005,11009" and "if seen A", where A is node 11002, NextIds becomes 11005 and
        // OptionsTrigger "11002,11002,11009". A favour condition keeps both ways in a row of its
        // own instead.
        var (yes, no) = TwoWays(node, condition);
        node[Next] = yes;
        switch (condition.Words)
        {
            case ["seen", _] or ["seen", _, _]:
                Test(NodeKind.SeenBranch, Schemas.Nodes);
                break;
            case ["found", _] or ["found", _, _]:
                Test(NodeKind.FoundBranch, Schemas.Posts, Schemas.SearchPages);
                break;
            case ["favour", var code, ">", var threshold]:
                var test = Chapter.AddRow(Schemas.FavourTests, condition);
                test["CharacterFavorability"] = FavourId(code, condition);
                test["FavorableDegreeValue"] = threshold;
                test["FavorableDegreeSuccessNextIds"] = yes;
                test["FavorableDegreeFailNextIds"] = no;
                test["PlotId"] = Chapter.Id;
                node["FavorableDegreeNextIds"] = test.Id;
                break;
            default:
                throw condition.Mistake("Expected \"if seen A B\", \"if found A B\" or \"if favour CODE > N\".");
        }

        // The game always tests two things, so a single one is tested twice.
        void Test(NodeKind kind, params TableSchema[] tables)
        {
            var ids = condition.Rest.Words.Select(label => Chapter.Labelled(label, condition, tables).Id).ToList();
            SetKind(node, kind, condition);
            node["OptionsTrigger"] = $"{ids[0]},{ids[^1]},{no}";
        }
    }
}
