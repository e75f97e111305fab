/*
 * Checks what the home screen shows and where its controls lead, by driving a simulated player
 * from launch. A Setup describes the stored save and settings, Launched brings the game up to the
 * home screen, and the Player then taps, waits and restarts. Results are read from MainPanelView,
 * from the panel pool and from the managers' shared instances, which belong to the running game,
 * so a player has to be launched before they are touched.
 */
using ClientFrame.Enums;
using LastSeen.Game;

namespace LastSeen.Tests;

public class HomeScreenTests
{
    /// <summary>
    /// Looked up anew at each use, so a test that closes and reopens the home screen does not hold
    /// on to the old view.
    /// </summary>
    private static MainPanelView Home => Stage.Require<MainPanelView>();

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void A_returning_player_finds_energy_and_cases_as_they_were(Language language)
    {
        using var player = new Setup { Language = language }.Returning(save =>
        {
            save.Strength = 130;
            save.CheckpointUnlock = [601];
            save.KeyWordsNum = [new KeyWordsInfo { PlotID = 601, KeyWords = "An old post" }];
        }).Launched();

        player.Sees("130").Screenshots("home");

        // The rows below 700 are the cases expected as cards, and the next assertion compares
        // their order as well as their ids.
        var cases = CheckpointManager.Instance.GetDatas().Where(row => row.Id < 700).ToList();
        Assert.Equal(cases.Select(row => row.Id), Home.TouxiangNum);
        Assert.All(cases, row =>
        {
            var card = Home.NPCprogress[row.Id];
            // Chapter 601 is unlocked by the save. Chapter 605 is not in CheckpointUnlock and is
            // still expected with its open portrait, while the other rows must show the locked
            // one.
            var picture = Res.Picture(row.Id is 601 or 605 ? row.HeadRes : row.LockHeadRes);
            Assert.Same(picture, card.Find<Image>("PersonFileMainButton").Picture);
            // The save holds one key word for 601, so with an evidenceNum of 8 the bar would stand
            // at 0.125. The float literal matters, because 1 / 8 in integers would give 0.
            Assert.Equal(row.Id == 601 ? 1f / row.evidenceNum : 0, card.Find<Image>("ProgressWhite").FillAmount);
        });
        Assert.True(Screen.Bounds.Covers(Home.NPCprogress[cases[0].Id].ScreenBounds), "The first case is cut off.");
    }

    [Fact]
    public void An_unlocked_card_starts_its_chapter_and_a_locked_one_asks_for_energy()
    {
        using var player = new Setup().Returning(save => save.CheckpointUnlock = [603]).Launched();

        // Only 603 is in CheckpointUnlock, so tapping 606 must bring up the unlock panel instead
        // of a chapter.
        player.TapsCase(606);
        Assert.True(Panels.IsPooled(EnumScene.UNLOCKSTORY));
        Panels.Close(EnumScene.UNLOCKSTORY);
        player.TapsCase(603).WaitsOutFade();

        Assert.Equal(603, SummaryManager.Instance.CurrentPlotID);
        Assert.Null(MainPanelView.Instance);
        // The statistics are written beside the frames, so the writer has to finish before the
        // file is read.
        player.Stage.Writer.Drain();
        Assert.Contains("click_B_03", File.ReadAllText(Path.Combine(player.DataFolder, "statistics.jsonl")));
    }

    /// <summary>
    /// With no saved slot, LoadButton starts the story directly, while NewGameButton asks first.
    /// Confirming starts the story, and cancelling leaves the plot at Chapter.None with the home
    /// screen still open.
    /// </summary>
    [Theory]
    [InlineData(Chapter.FirstMain, "LoadButton")]
    [InlineData(Chapter.FirstMain, "NewGameButton", "OkButton")]
    [InlineData(Chapter.None, "NewGameButton", "CancelButton")]
    public void The_main_story_begins_at_once_without_a_slot_or_after_a_question(int chapter, params string[] taps)
    {
        using var player = new Setup().Returning().Launched();

        Array.ForEach(taps, control => player.Taps(control));
        player.Waits(1);

        Assert.Equal(chapter, SummaryManager.Instance.CurrentPlotID);
        Assert.Equal(chapter == Chapter.None, Panels.IsPooled(EnumScene.HOMEPAGE));
    }

    [Fact]
    public void With_a_slot_continuing_opens_the_list_and_explains_it_once()
    {
        using var player = new Setup().Returning(save => save.myFile = [new() { PlotID = Chapter.FirstMain }])
            .Launched();

        // The first pass expects the guide over the list. The second comes after a restart and
        // expects the list alone, which shows that the guide is remembered in stored data and not
        // just in memory.
        foreach (var explained in new[] { true, false })
        {
            player.DoesNotSee("Main story").Taps("MainStory/LoadButton");
            Assert.True(Panels.IsPooled(EnumScene.LOADFILEPANEL));
            Assert.Equal(explained, Panels.IsPooled(EnumScene.MAINPLOT_GUID_1));
            player.Restarts().ReachesHome();
        }
    }

    [Fact]
    public void The_phone_shows_the_first_app_with_news_and_keeps_its_picture()
    {
        using var player = new Setup().Returning().Launched();
        var (contact, term) = (new MsgCharacterInfo(), new SearchKey());
        MessageManager.Instance.msgCharacterInfos.Add(contact);
        SearchManager.Instance.SearchKeysInfos.Add(term);

        // The rows build on each other. Chat news wins over search news and gives picture 0,
        // search news alone gives picture 3, and with no news the dot goes out while picture 3
        // from the row before stays.
        foreach (var (chat, search, picture) in new[] { (true, true, 0), (false, true, 3), (false, false, 3) })
        {
            (contact.RedPoint, term.RedPoint) = (chat, search);
            Home.CheckRedPoint();
            Assert.Equal(chat || search, Home.RedPoint.Active);
            Assert.Same(Home.PhoneElements[picture], Home.PhoneElement.Picture);
        }
    }

    [Fact]
    public void The_social_and_test_buttons_show_only_when_they_are_asked_for()
    {
        string[] optional = ["SocialButton", "TestButton", "PlotTestButton"];
        using (var plain = new Setup().Returning().Launched())
            Assert.DoesNotContain(optional, plain.CanTap);

        // The file carries a link for each language, and running in Chinese must make the button
        // open the one under urlCN.
        using var player = new Setup { Developer = true, Language = Language.Chinese }.Returning()
            .With("Settings/SocialPage.json", """{ "urlEN": "https://a.test/en", "urlCN": "https://a.test/zh" }""")
            .Launched();

        Assert.All(optional, name => Assert.True(player.CanTap(name)));
        Assert.Equal([new Uri("https://a.test/zh")], player.Taps("SocialButton").OpenedLinks);
    }

    [Fact]
    public void A_sign_in_that_is_due_opens_by_itself_once_in_a_run()
    {
        using var player = new Setup().Returning().WithStored(SignInManerger.signString, "").Launched();
        Assert.True(Panels.IsPooled(EnumScene.SIGNIN));

        Panels.Close(EnumScene.SIGNIN);
        // Closing and reopening the home screen within the same run gives the sign-in a second
        // chance to appear, which it must not take.
        Panels.Close(EnumScene.HOMEPAGE);
        Panels.Open(EnumScene.HOMEPAGE);
        player.Waits(1);

        Assert.False(Panels.IsPooled(EnumScene.SIGNIN));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void The_tour_of_the_home_screen_is_given_once_and_ends_in_the_sign_in(Language language)
    {
        using var player = new Setup { Language = language }.Returning().WithTutorial(EnumGuidType.MAINPAGE).Launched();
        // Marks the sign-in as still to be done, so that the end of the tour has a panel to open.
        SignInManerger.Instance.isSign = false;

        Assert.False(player.CanTap("PersonFileMainButton"));
        player.Screenshots("home-tour-1").Taps("GotIt").Waits(0.5f).Screenshots("home-tour-2");
        // After the first of the two steps the tour still blocks the main story button and has not
        // yet given way to the sign-in.
        Assert.False(player.CanTap("LoadButton") || Panels.IsPooled(EnumScene.SIGNIN));
        player.Taps("GotIt");

        Assert.True(Panels.IsPooled(EnumScene.SIGNIN));
        Assert.True(player.Restarts().ReachesHome().CanTap("LoadButton"));
    }
}
