using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>Reads the running chapter's nodes and messages for the richest way to one of its endings.</summary>
internal sealed class Route(int ending)
{
    /// <summary>An option that evidence opens, and a line that grants something, outweigh mere reading.</summary>
    private const int Prize = 1000;

    private readonly Dictionary<int, int?> worths = [];

    /// <summary>The lines that options wait for and that have not been shown yet.</summary>
    private readonly HashSet<int> missed =
    [
        .. Story.GetDatas().Where(IsGated).Select(option => Tools.IdList(option.OptionsTrigger))
            .SelectMany(triggers => triggers.Length == 1 ? triggers : triggers.SkipLast(1))
            .Where(line => !Story.IsCrossCurrentId(line)),
    ];

    public int FirstMissedLine => missed.DefaultIfEmpty(int.MaxValue).Min();

    private static SummaryManager Story => SummaryManager.Instance;

    public bool LeadsThere(int from) => WorthOf(from) is not null;

    /// <summary>The best of these options or replies; null if none leads to the ending.</summary>
    public int? BestOf(IEnumerable<int> choices)
    {
        // A choice that only comes back to where the story stands leads nowhere.
        worths[Story.ID] = null;
        return choices.Where(LeadsThere).OrderByDescending(WorthOf).Cast<int?>().FirstOrDefault();
    }

    private static bool IsGated(SummaryInfo node) =>
        node is { OptionsTrigger: not "", IsChoice: not (NodeKind.VisitedBranch or NodeKind.EvidenceBranch) };

    private static IEnumerable<int> Successors(int id)
    {
        if (PlotMsgManager.Instance.GetData(id) is { } message)
            return Tools.IdList(message.NextIds).Take(message.ClothesSuccessNextId == 0 ? int.MaxValue : 1);

        return Story.GetData(id) switch
        {
            null => [],
            { MsgFinishedToId: not "" } node => [Tools.FirstId(node.MsgFinishedToId)],
            { ClothesSuccessNextId: not 0 } node => [Tools.FirstId(node.NextIds)],
            { FavorableDegreeNextIds: not 0 and var test } =>
                [Tools.FirstId(FavorableManager.Instance.GetData(test)?.FavorableDegreeSuccessNextIds)],
            var node => Tools.IdList(node.NextIds),
        };
    }

    /// <summary>What the best way from here holds. Null if there is none, or only one in a circle.</summary>
    private int? WorthOf(int id)
    {
        if (StoryNode.IsEnding(id))
            return id == ending ? 0 : null;
        if (!worths.TryAdd(id, null))
            return worths[id];

        return worths[id] = Successors(id).Max(WorthOf) + GainAt(id);
    }

    private int GainAt(int id) => Story.GetData(id) switch
    {
        { } node when missed.Contains(id) || IsGated(node) => Prize,
        { KeyWords: not "" } or { SearchKeysID: not 0 } or { HomePageKeysID: not 0 } =>
            Story.IsCrossCurrentId(id) ? 1 : Prize,
        _ => 1,
    };
}
