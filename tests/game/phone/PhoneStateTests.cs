using LastSeen.Game;

namespace LastSeen.Tests;

public class PhoneStateTests
{
    private const int Page = 2000000;
    private const int Post = 1000000;

    [Fact]
    public void A_chain_files_the_pages_of_its_term_once_and_ends_where_it_loops()
    {
        using var player = new Setup().Returning().WithTable(
            "Configs/SearchPageInfo_English",
            Found(1, "A", next: 2), Found(2, "A", next: 3), Found(3, "B", next: 4), Found(4, "A", next: 2)).Launched();
        var search = SearchManager.Instance;

        foreach (var first in new[] { 1, 3, 1, 0, 9 })
            search.SetID(Page + first);

        Assert.Equal(
            ["B 3", "A 4,2,1"],
            search.SearchKeysInfos.Select(entry =>
                Describe(entry.SearchEntry, entry.searchKeyContents.Select(r => r.ID - Page))));
        Assert.True(search.GetRedPoint());
    }

    [Fact]
    public void A_chain_posts_for_its_first_author_who_moves_to_the_top_with_a_red_point()
    {
        using var player = new Setup().Returning().WithTable(
            "Configs/PersonalPageInfo_English",
            Posted(1, "A", next: 2), Posted(2, "B", next: 3), Posted(3, "A", next: 1), Posted(4, "A", next: 4))
            .Launched();
        var pages = HomePageManager.Instance;
        pages.SetID(Post + 1);
        pages.SetID(Post + 2);
        pages.SelectPage(0);
        pages.SelectPage(1);

        pages.SetID(Post + 2);
        Assert.False(pages.GetRedPoint());
        pages.SetID(Post + 4);

        Assert.Equal(
            ["A 4,3,1", "B 2"],
            pages.homeCharacterInfos.Select(page =>
                Describe(page.CharacterName, page.CharacterContent.Select(p => p.ID - Post))));
        Assert.Equal([true, false], pages.homeCharacterInfos.Select(page => page.RedPoint));
    }

    [Fact]
    public void Saved_pages_and_contacts_come_back_in_the_language_of_the_day()
    {
        using var player = new Setup()
            .Returning(save => save.myMessage = [Contact(7, 700011)])
            .WithTable("Configs/SearchPageInfo_English", Found(1, "Harbour"))
            .WithTable("Configs/SearchPageInfo", Found(1, "海港"))
            .WithTable("Configs/PersonalPageInfo_English", Posted(1, "Juno"))
            .WithTable("Configs/PersonalPageInfo", Posted(1, "朱诺"))
            .WithTable("Configs/PlotMsgInfo", new PlotMsgInfo { Id = 700011, Speaker = "西奥" })
            .Launched();
        SearchManager.Instance.SetID(Page + 1);
        HomePageManager.Instance.SetID(Post + 1);

        player.Restarts(setup => setup with { Language = Language.Chinese }).FinishesLoading();

        var (entry, page) = (SearchManager.Instance.SearchKeysInfos[0], HomePageManager.Instance.homeCharacterInfos[0]);
        Assert.Equal(("海港", "海港"), (entry.SearchEntry, entry.searchKeyContents[0].EntryText));
        Assert.Equal(("朱诺", "朱诺"), (page.CharacterName, page.CharacterContent[0].Construction));
        Assert.Equal("西奥", MessageManager.Instance.msgCharacterInfos[0].PersonName);
    }

    [Theory]
    [InlineData(700013, true, "False 700011,700012")]
    [InlineData(700013, false, "True 700011,700012,700013,700014")]
    [InlineData(0, true, "True 700011,700012,700013,700014")]
    public void A_thread_that_the_last_run_left_unfinished_is_cut_from_its_history(
        int thread, bool running, string theo)
    {
        using var player = new Setup()
            .Returning(save =>
            {
                save.myMessage = [Contact(8, 700013), Contact(7, 700011, 700012, 700013, 700014)];
                (save.messageSetID, save.messageSendComplete, save.messageCurrenPlotID) = (thread, running, 605);
            })
            .WithTable(
                "Configs/PlotMsgInfo_English",
                new PlotMsgInfo { Id = 700013, Speaker = "选项1", NextIds = "700014" },
                new PlotMsgInfo { Id = 700014, Speaker = "Theo", CharacterID = 7 })
            .Launched();
        var chat = MessageManager.Instance;

        Assert.Equal(
            ["True 700013", theo],
            chat.msgCharacterInfos.Select(c => Describe($"{c.RedPoint}", c.plotMsgInfos.Select(line => line.ID))));
        Assert.Equal((thread, 605), (chat.SetID, chat.CurrentPlotID));
    }

    [Fact]
    public void A_chapter_leaves_every_history_and_its_people_stay()
    {
        using var player = new Setup()
            .Returning(save => save.myMessage = [Contact(7, 1, 2, 3), Contact(8, 5), Contact(9)])
            .Launched();
        var chat = MessageManager.Instance;
        foreach (var line in chat.msgCharacterInfos.SelectMany(contact => contact.plotMsgInfos))
            line.CheckpointID = line.ID % 2;

        chat.DeleteChapterMessage(1);

        Assert.Equal(
            ["True 2", "True ", "True "],
            chat.msgCharacterInfos.Select(c => Describe($"{c.RedPoint}", c.plotMsgInfos.Select(line => line.ID))));
    }

    [Theory]
    [InlineData(Post + 1, "post")]
    [InlineData(Post, "page")]
    [InlineData(Post + 999_999, "page")]
    [InlineData(Post + 2, null)]
    public void Testimony_taken_without_a_panel_comes_from_a_post_or_else_a_search_page_and_only_once(
        int id, string? found)
    {
        int[] ids = [Post, Post + 1, Post + 999_999];
        using var player = new Setup().Returning()
            .WithTable(
                "Configs/PersonalPageInfo_English",
                ids.Select(post => new PersonalPageInfo { ID = post, PageKeys = "post", OptionTestimonyID = 5 }))
            .WithTable(
                "Configs/SearchPageInfo_English",
                ids.Select(page => new SearchPageInfo
                {
                    SearchID = page,
                    SearchKeys = "page",
                    OptionTestimonyID = 7,
                    OptionTestimonyIDS = "8",
                }))
            .Launched();

        HomePageManager.Instance.AddKeyWord(id);
        HomePageManager.Instance.AddKeyWord(id);

        Assert.Equal(
            found is null ? [] : [(id, found, found == "post" ? "5" : "7,8")],
            SummaryManager.Instance.KeyNums.Select(k => (k.keyHomeID, k.KeyWords, string.Join(',', k.OpenedNodes()))));
    }

    [Fact]
    public void A_new_game_forgets_only_the_chats_of_the_main_story()
    {
        int[] people = [90000, 90001, 99999, 100000, 60101, 60102];
        using var player = new Setup()
            .Returning(save => save.myMessage = [.. people.Select(id => Contact(id, 700011))])
            .Launched();

        ChapterStarter.StartAfresh();

        Assert.Equal([1, 0, 0, 1, 0, 1], MessageManager.Instance.msgCharacterInfos.Select(c => c.plotMsgInfos.Count));
    }

    private static string Describe(string? name, IEnumerable<int> ids) => $"{name} {string.Join(',', ids)}";

    private static SearchPageInfo Found(int number, string term, int next = 0) =>
        new() { SearchID = Page + number, SearchNextID = Page + next, SearchEntry = term, EntryText = term };

    private static PersonalPageInfo Posted(int number, string author, int next = 0) => new()
    {
        ID = Post + number,
        PageNextID = Post + next,
        CharacterID = author[0],
        CharacterName = author,
        ConstructionText = author,
    };

    private static MsgCharacterInfo Contact(int id, params int[] lines) => new()
    {
        PersonID = id,
        RedPoint = true,
        plotMsgInfos = [.. lines.Select(line => new ChatMessage { ID = line, PersonName = "Theo" })],
    };
}
