/*
 * Answers chats and collects the evidence in posts and search results, one move per call.
 * ActOnPhone looks at which page the phone shows and hands over to the method for it; on a front
 * page it heads for people with evidence first, then for search terms, and otherwise back. What
 * still holds evidence is worked out anew from the game's tables each time, so the only progress
 * kept here is linksTried.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

// Chats, and the evidence in posts and search results.
public sealed partial class Walkthrough
{
    /// <summary>Which of a site's links is tried next, since no table says where they lead.</summary>
    private int linksTried;

    private static List<HomePageCharacter> People => HomePageManager.Instance.homeCharacterInfos;

    private static bool HasUnfoundEvidence => PersonWithEvidence is not null || TermWithEvidence is not null;

    private static HomePageCharacter? PersonWithEvidence =>
        People.Find(person => person.CharacterContent.Exists(HoldsEvidence));

    private static SearchKey? TermWithEvidence => SearchManager.Instance.SearchKeysInfos.Find(HoldsEvidence);

    /// <summary>
    /// A post counts until its ID is among the crossed keys, so a post without keys never does.
    /// </summary>
    private static bool HoldsEvidence(HomePageContent post) =>
        !string.IsNullOrEmpty(post.PageKeys) && !Story.IsCrossKeys(post.ID);

    /// <summary>
    /// A term leads to a page if one of its results has the page's ID, or if a special result's
    /// term matches the page's entry.
    /// </summary>
    private static bool HoldsEvidence(SearchKey term) => SearchPageManager.Instance.GetDatas().Exists(page =>
        page.SearchKeys != "" && !Story.IsCrossKeys(page.SearchID)
        && term.searchKeyContents.Exists(result =>
            result.ID == page.SearchID || (result.Special != 0 && page.SearchEntry == term.SearchEntry)));

    private static bool IsPhone(EnumScene panel) =>
        Panels.Find(panel)?.InAncestors<MobilePanelView>() is not null;

    private bool ActOnPhone()
    {
        if (MobilePanelView.Instance is not { NowPanel: { } page } phone || EventTriggerListener.ButtonLock)
            return false;
        if (page.TryGet<MessageChildPanelView>() is { } conversation)
            return Chat(phone, conversation);
        if (page.TryGet<HomePageChildPanelView>() is not null)
            return ReadPosts(phone, page);
        if (page.TryGet<SearchPanelView>() is { } search && TermWithEvidence is { } term)
            return Search(search, term.SearchEntry ?? "");
        // The rows are looked up by the person's place in People, so the third person is sought as
        // HomePageContent/2.
        if (page.TryGet<HomePagePanelView>() is not null && PersonWithEvidence is { } person)
            return TapInList(page.TryFind($"HomePageContent/{People.IndexOf(person)}"));
        // Comes after the checks for known pages, since any other page this deep is either read or
        // left by ReadResults.
        if (phone.PageIndex > 1)
            return ReadResults(phone, page);

        var next = PersonWithEvidence is not null ? phone.homePageButton
            : TermWithEvidence is not null ? phone.searchButton
            : phone.backButton;
        return Tap(next.Object);
    }

    private bool TurnBack(MobilePanelView phone) =>
        Tap((phone.backButton.Object.Active ? phone.backButton : phone.mainButton).Object);

    /// <summary>
    /// Sending a reply takes several moves, tested from the last to the first: send if the best
    /// reply is already selected, otherwise select it, otherwise open the choice of replies.
    /// </summary>
    private bool Chat(MobilePanelView phone, MessageChildPanelView conversation)
    {
        var chat = MessageManager.Instance;
        if (!chat.MessageComplete || !chat.ThreadIsSelected)
            return Tap(phone.mainButton.Object);
        if (chat.PictureMode)
            return Tap(conversation.PictureButton.Object);

        int[] replies = [.. MessageManager.PlayerOptions.Where(reply => reply != 0)];
        if (replies.Length == 0)
            return false;

        // The route is built anew for each reply, because it depends on which lines have been
        // shown so far. If no reply leads to the aim, the first one is taken, so that the chat
        // goes on.
        var best = new Route(Aim).BestOf(replies) ?? replies[0];
        return conversation.sendLight.Active && conversation.CurrentId == best
            ? Tap(conversation.Object, "SendButton")
            : Tap(conversation.Object, $"speek_{Array.IndexOf(replies, best) + 1}Button")
                || (conversation.SendComplete && Tap(conversation.Object, "SendMessageButton"));
    }

    private bool ReadPosts(MobilePanelView phone, SceneObject page)
    {
        var wanted = HomePageManager.Instance.homeCharacterInfo.CharacterContent.FindIndex(HoldsEvidence);
        if (wanted < 0)
            return TurnBack(phone);

        var posts = page.Get<HomePageChildPanelView>().posts;
        // The tag is tapped only once its post is the nearest one; until then each move turns
        // towards it, to Older for a higher index.
        if (posts.NearestIndex == wanted)
            return Tap(WaitingTag(posts.ShownItem(wanted)));

        Tap(page, wanted > posts.NearestIndex ? "Older" : "Newer");
        player.Waits(0.5f);
        return true;
    }

    /// <summary>
    /// Read from the bottom up, these are the steps in order: open the text frame, pick the term
    /// from the list, and search once the text matches.
    /// </summary>
    private bool Search(SearchPanelView search, string term) =>
        search.SearchText.Value == term ? Tap(search.SearchButton.Object)
        : search.LishiScrollView.Active ? TapInList(search.LishiContent.TryChild(term))
        : Tap(search.SearchTextFrame.Object);

    private bool ReadResults(MobilePanelView phone, SceneObject page)
    {
        if (WaitingTag(page) is { } tag)
            return TapInList(tag);

        var links = page.ComponentsInTree<Button>().Where(PageMoves.IsLink).ToList();
        // Links are followed only on a search result's page and while the current term still holds
        // evidence; otherwise they would lead away for nothing.
        if (page.TryGet<SearchChildPaneView>() is null || links.Count == 0
            || !HoldsEvidence(SearchManager.Instance.SearchKeysInfo))
        {
            return TurnBack(phone);
        }

        // The remainder wraps round the links: with 3 links and 5 tried, the one at index 2 is
        // next. The count rises only when the page has changed, so a link that has not opened yet
        // is tried again.
        var moved = TapInList(links[linksTried % links.Count].Object);
        if (phone.NowPanel != page)
            linksTried++;
        return moved;
    }

    private static SceneObject? WaitingTag(SceneObject? page) =>
        page?.ComponentsInTree<ClueTag>().FirstOrDefault(tag => tag.waiting.ActiveInScene)?.waiting;
}
