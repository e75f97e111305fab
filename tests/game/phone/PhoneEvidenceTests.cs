using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class PhoneEvidenceTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void All_the_evidence_in_the_phone_can_be_tapped_and_every_page_fits(Language language)
    {
        using var player = new Setup { Language = language }.Returning().Launched();
        foreach (var chapter in CheckpointManager.Instance.GetDatas())
            player.Unlocks(ChainsGrantedIn(chapter));

        player.TakesOutPhone().CombsThePhone(look: name => player.Screenshots($"pages-{name}"));

        var posts = PersonalPageManager.Instance.GetDatas().Where(post => post.PageKeys + post.PlayerOS != "");
        var pages = SearchPageManager.Instance.GetDatas().Where(page => page.SearchKeys + page.PlayerOS != "");
        var evidence = posts.Select(post => post.Testimony()).Concat(pages.Select(page => page.Testimony())).ToList();
        Assert.Equal(9, evidence.DistinctBy(found => found.PlotID).Count());
        Assert.Equivalent(evidence, SummaryManager.Instance.KeyNums, strict: true);
        Assert.False(HomePageManager.Instance.GetRedPoint() || SearchManager.Instance.GetRedPoint());
    }

    private static List<int> ChainsGrantedIn(CheckpointInfo chapter)
    {
        CheckpointManager.Instance.LoadSummaryData(chapter);
        return [.. SummaryManager.Instance.GetDatas()
            .SelectMany(node => new[] { node.SearchKeysID, node.HomePageKeysID })
            .Where(first => first != 0)];
    }
}
