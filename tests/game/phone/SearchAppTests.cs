/*
 * Checks the phone's search page from choosing a term in the history to reading a result's
 * testimony, including saved games, odd tables and the pages of a linked site. Most tests unlock
 * terms by id, open the search and call Searches, then compare the visible rows with
 * Browsing.FoundPages. History and Results look up the open panels at each use, so the page
 * concerned must be showing when they are read.
 */
using ClientFrame.Enums;
using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class SearchAppTests
{
    private const int Crane = 2605002;
    /// <summary>
    /// The page recorded as found once the result has been read, as opposed to Crane, the id that
    /// unlocks the term.
    /// </summary>
    private const int CraneResult = 2605001;
    private const int Hotel = 2605010;
    private const int Gannet = 2605016;
    private const int KinshipReport = 2903001;
    private const string CraneTerm = "Red crane and lighthouse";
    private const string Table = "Configs/SearchPageInfo_English";

    private static SceneObject History => Panels.Find<SearchPanelView>(EnumScene.SEARCH)!.LishiContent;

    private static IReadOnlyList<SceneObject> Results => SearchChildPaneView.Instance!.ScrollContent.Children;

    [Fact]
    public void The_term_chosen_last_is_searched_for_and_loses_its_red_point()
    {
        using var player = new Setup().WithPhoneOpen(Crane, Hotel, Gannet).TurnsPage("SearchButton");
        // With no term chosen the search button must do nothing, so no results panel may be
        // pooled.
        player.Screenshots("search").TurnsPage("SearchObject/SearchButton");
        Assert.False(Panels.IsPooled(EnumScene.SEARCH_2));

        // Choosing Gannet and then the crane term checks that the later choice replaces the
        // earlier one.
        player.Taps("SearchTextFrame").Taps("Gannet").Taps(CraneTerm).Screenshots("search-history");
        // The rows run in the reverse of the unlocking order: Crane was unlocked first and is
        // listed last.
        Assert.Equal(["Gannet", "Harbour Hotel", CraneTerm], History.Children.Select(row => row.Name));
        player.Taps("SearchObject/SearchButton").Waits(1);

        var captions = Results.Select(item => item.Find<Text>("EntryText").Value);
        // Five characters are enough to tell the two results apart; a shorter caption would make
        // the range throw.
        Assert.Equal(["Old R", "Santa"], captions.Select(caption => caption[..5]));
        // The stored entries and the visible rows are checked separately, since either could go
        // stale. Only the last one, the term searched for, has lost its point.
        Assert.Equal([true, true, false], SearchManager.Instance.SearchKeysInfos.Select(entry => entry.RedPoint));
        Assert.Equal([true, true, false], History.Children.Select(row => row.Find("RedPoint").Active));

        // The search has emptied the field.
        player.TurnsBack().TurnsPage("SearchObject/SearchButton");
        Assert.False(Panels.IsPooled(EnumScene.SEARCH_2));
    }

    [Fact]
    public void The_history_lists_each_term_once_after_the_page_was_hidden()
    {
        using var player = new Setup().WithPhoneOpen(Crane).TurnsPage("SearchButton").TurnsPage("SearchTextFrame");
        var page = Panels.Find(EnumScene.SEARCH)!;
        // Hiding and showing the page makes it go through its activation again; a history that was
        // filled a second time without being cleared would then hold two rows.
        page.Active = false;
        page.Active = true;

        player.TurnsPage("SearchTextFrame");

        Assert.Single(History.Children);
    }

    [Fact]
    public void A_result_gives_its_testimony_once_in_the_whole_game()
    {
        using var player = new Setup().WithPhoneOpen(Crane).TurnsPage("SearchButton").Searches(CraneTerm);
        // This result carries no testimony, so opening it must record nothing; the other one does.
        player.Taps("Santa Brisa");
        Assert.Empty(Browsing.FoundPages());

        player.Taps("Old Red").Sees("The view is from the Harbour Hotel").ReadsThought().Sees("Noted");
        // After the restart "Noted" must show before anything is tapped, so it can come only from
        // the save. Tapping the result again then opens no thought and adds no second page.
        player.Restarts().FinishesLoading().TakesOutPhone().TurnsPage("SearchButton").Searches(CraneTerm);
        player.Sees("Noted").Taps("Old Red");

        Assert.False(Panels.IsPooled(EnumScene.KEYWORD));
        Assert.Equal([CraneResult], Browsing.FoundPages());
    }

    [Fact]
    public void The_tutorial_lights_a_picture_that_answers_even_among_the_results_of_another_term()
    {
        using var player = new Setup().WithPhoneOpen(Gannet).TurnsPage("SearchButton").Searches("Gannet");
        // The overlay is built straight from its prefab while Gannet's results are showing, so it
        // has to find a target among results it was not made for.
        Layout.Create("Guidances/MOBILEPHONE_GUID_19", GameEntrance.Instance.CanvasCommon);
        var lit = player.Waits(1).Stage.Root.ComponentsInTree<Spotlight>().Single().Target!;

        // The tap goes to a position and not to a named object, so whatever lies on top there
        // receives it, as it would for a player.
        player.TapsAt(lit.ScreenBounds.Centre).Waits(1);

        Assert.True(Panels.IsPooled(EnumScene.KEYWORD));
    }

    [Fact]
    public void A_link_leads_to_the_page_that_it_names_and_a_second_tap_opens_nothing_more()
    {
        using var player = new Setup().WithPhoneOpen(Hotel).TurnsPage("SearchButton").Searches("Harbour Hotel");
        var site = SearchChildPaneView.Instance!.Object;
        (string Link, string Shows)[] links =
            [("Rooms", "Room 412"), ("People", "Employee of the month"), ("GuestBook", "The Palm Bar has no palm")];

        foreach (var (link, shows) in links)
        {
            var point = player.PointOn(site.Find(link))!.Value;
            // The second tap follows without a wait, at another place, while the page is still
            // opening. A PageIndex of 4 after each link shows that only one page was added.
            player.TapsAt(point).TapsAt(point with { X = -200, Y = point.Y + 130 }).Waits(1).Sees(shows);
            Assert.Equal(4, MobilePanelView.Instance!.PageIndex);
            // Going back puts the same site object in front again, which the next round needs for
            // finding its link.
            player.TurnsBack();
        }
    }

    [Fact]
    public void The_kinship_report_shows_the_name_as_it_was_typed()
    {
        // The name contains markup that a rich text field would take as a font size; it has to
        // appear with its tags, character for character.
        const string name = "<size=99>Al</size>";
        using var player = new Setup().Returning(save => save.Name = name).Launched().Unlocks(KinshipReport);

        player.TakesOutPhone().TurnsPage("SearchButton").Searches("My kinship report").Sees(name);
    }

    [Fact]
    public void Missing_resources_and_rows_leave_the_rest_of_the_results_usable()
    {
        const int unknownResource = 1234;
        // Row 2000001 unlocks the term and points to 2000002, the single result, whose 0 ends the
        // chain. Both name a picture that does not exist, yet the result must still open and be
        // recorded as 2000002.
        var setup = new Setup().WithTable(
            Table,
            SearchPageInfoOf(2000001, next: 2000002, special: 1),
            SearchPageInfoOf(2000002, next: 0, special: 0));
        using var player = setup.WithPhoneOpen(2000001).TurnsPage("SearchButton").Searches("Lost");

        var result = Assert.Single(Results);
        player.Taps(result).Sees("Only a thought");
        Assert.Equal([2000002], Browsing.FoundPages());

        static SearchPageInfo SearchPageInfoOf(int id, int next, int special) => new()
        {
            SearchID = id,
            SearchNextID = next,
            SearchEntry = "Lost",
            EntryPictureID = unknownResource,
            PlayerOS = "Only a thought",
            Special = special,
        };
    }

    [Fact]
    public void A_saved_result_shows_the_page_that_the_table_names_today()
    {
        // The save holds an outdated copy of the row, with another picture and Special value.
        // Seeing "Our people" shows that the page is chosen from the current table by its id.
        var stale = new SearchKeyContent { ID = Hotel, Special = 1, EntryPictureID = Chapter.LastMain };
        using var player = new Setup()
            .Returning(save => save.mySearchKey = [new() { SearchID = Hotel, searchKeyContents = [stale] }]).Launched();

        player.OpensPhone().TurnsPage("SearchButton").Searches("Harbour Hotel").Sees("Our people");
    }

    [Fact]
    public void A_site_whose_testimony_has_no_row_says_so_and_can_be_left()
    {
        using var player = new Setup().WithPhoneOpen(Hotel).TurnsPage("SearchButton").Searches("Harbour Hotel");
        player.TurnsPage("Our people");
        // The id is changed only once the page is open, so that the tap on the photograph is what
        // meets the missing row. The error must name 2999999, nothing may be found, and the way
        // back must still work.
        Panels.Find<hotel2>(EnumScene.SEARCHHOTEL3)!.ID = 2999999;

        player.SeesError("2999999", when: () => player.Taps("Photograph")).TurnsBack().Sees("Guest book");

        Assert.Empty(Browsing.FoundPages());
    }
}
