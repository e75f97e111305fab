using ClientFrame.Enums;
using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>Moves in the phone's Search and Profile apps.</summary>
public static class PageMoves
{
    /// <summary>The time that a page takes to slide in and its contents to pop up.</summary>
    private const float PageSeconds = 0.7f;

    /// <summary>From the search app's front page to the results of a term.</summary>
    public static Player Searches(this Player player, string term) =>
        player.Taps("SearchTextFrame").Waits(PageSeconds)
            .TapsInList(TopPage().Find($"LishiContent/{term}"))
            .TurnsPage("SearchObject/SearchButton");

    /// <summary>Taps a control that brings another page into view, and waits for that page.</summary>
    public static Player TurnsPage(this Player player, string control) => player.Taps(control).Waits(PageSeconds);

    public static Player TurnsBack(this Player player) => player.TurnsPage("BackButton");

    public static Player SwipesToOlderPost(this Player player) =>
        player.Drags(new Vector2(250, 0), new Vector2(-250, 0)).Waits(PageSeconds);

    /// <summary>
    /// From the phone's first page and back to it: looks at every post, result and site, and taps each gold tag.
    /// <paramref name="look"/> is told a name for each thing that comes into view.
    /// </summary>
    public static Player CombsThePhone(this Player player, Action<string>? look = null)
    {
        player.TurnsPage("ProfileButton");
        foreach (var (index, person) in HomePageManager.Instance.homeCharacterInfos.Index())
        {
            player.TapsInList(TopPage().Find($"HomePageContent/{index}")).Waits(PageSeconds);
            foreach (var post in person.CharacterContent)
                player.TapsGoldTags($"post-{post.ID}", look).SwipesToOlderPost();
            player.TurnsBack();
        }

        player.TurnsBack().TurnsPage("SearchButton");
        foreach (var entry in SearchManager.Instance.SearchKeysInfos)
        {
            player.Searches(entry.SearchEntry ?? "").TapsGoldTags($"search-{entry.SearchID}", look);
            foreach (var link in TopPage().ComponentsInTree<Button>().Where(IsLink).ToList())
            {
                player.TapsInList(link.Object).Waits(PageSeconds);
                player.TapsGoldTags($"site-{entry.SearchID}-{link.Object.Name}", look).TurnsBack();
            }

            player.TurnsBack();
        }

        return player.TurnsBack();
    }

    private static SceneObject TopPage() =>
        MobilePanelView.Instance?.NowPanel ?? throw new PlayerException("The phone is not open.");

    internal static bool IsLink(Button button) => !button.Object.ComponentsInTree<ClueTag>().Any();

    private static Player TapsGoldTags(this Player player, string name, Action<string>? look)
    {
        look?.Invoke(name);
        foreach (var tag in TopPage().ComponentsInTree<ClueTag>().Where(tag => tag.waiting.ActiveInScene).ToList())
            player.TapsInList(tag.waiting).ReadsThought();
        return player;
    }

    /// <summary>Scrolls down until the control is in view, and taps it.</summary>
    private static Player TapsInList(this Player player, SceneObject control)
    {
        const int mostTurns = 12;
        for (var turns = 0; turns < mostTurns && player.PointOn(control) is null; turns++)
            player.Scrolls(over: new Vector2(0, -200), notches: -2);
        return player.Taps(control);
    }
}
