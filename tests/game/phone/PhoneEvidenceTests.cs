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

    [Theory]
    [InlineData(6051018, "He never left Wrenport.", 6051167)] // a post
    [InlineData(6051178, "He's your night porter.", 6051184)] // a site
    [InlineData(6051380, "You bought her a roof.", 6051389)] // a search result
    public void Testimony_fetched_during_a_decision_opens_its_locked_option(int from, string option, int answer)
    {
        using var player = new Setup().Returning().Launched().StartsChapter(605, from);
        player.ReadsUntil(() => player.CanSee("Missing Evidence"));

        player.PicksFromMenu("di_mobil").CombsThePhone().TurnsBack().WaitsForStory();

        player.ReadsToOptions().DoesNotSee("Missing Evidence").Chooses(option);
        player.ReadsUntil(() => player.CanSee(SummaryManager.Instance.GetData(answer)!.Dialogue[..20]));
    }

    private static List<int> ChainsGrantedIn(CheckpointInfo chapter)
    {
        CheckpointManager.Instance.LoadSummaryData(chapter);
        return [.. SummaryManager.Instance.GetDatas()
            .SelectMany(node => new[] { node.SearchKeysID, node.HomePageKeysID })
            .Where(first => first != 0)];
    }
}
