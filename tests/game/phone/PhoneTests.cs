using System.Reflection;
using ClientFrame.Enums;
using LastSeen.Game;
using GuidanceManager = ClientFrame.Managers.GuidanceManager;

namespace LastSeen.Tests;

public sealed class PhoneTests
{
    private static MobilePanelView Phone => MobilePanelView.Instance!;

    [Fact]
    public void Back_pops_page_by_page_and_a_second_tap_during_a_slide_is_ignored()
    {
        using var player = Chats.Of(Chats.Says(Chats.First, "Awake?", Chats.Afterwards)).Launched();
        Chats.State.SetMsgID(Chats.First);
        player.Waits(2).OpensPhone();
        Assert.True(Phone.MessageRedPoint.Active);
        Assert.False(player.CanTap("MainButton"));

        player.OpensChatWith("Mei").Taps("BackButton").TurnsPage("BackButton");
        Assert.Equal(2, Phone.PageIndex);
        Assert.False(Panels.IsPooled(EnumScene.MESSAGE_2));

        player.TurnsPage("BackButton").Sees("Stories");
        Assert.False(Phone.MessageRedPoint.Active);
        player.TurnsPage("BackButton");
        Assert.Null(MobilePanelView.Instance);
    }

    [Fact]
    public void The_phones_own_landing_does_not_free_the_lock_that_a_page_on_its_way_out_holds()
    {
        using var player = Chats.Of().Launched().ReachesHome().OpensPhone().TurnsPage("MessageButton");
        AnimeManager.GetInstance().SliderPanelToCenter(Phone.Object);

        player.Taps("BackButton").Waits(0.35f);
        Phone.MessageBtnClick();
        player.Waits(1).TurnsPage("BackButton");

        Assert.Null(MobilePanelView.Instance);
    }

    [Fact]
    public void A_message_that_is_opened_while_the_phone_still_slides_away_gets_a_phone_of_its_own()
    {
        using var player = Chats.Of(Chats.Says(Chats.First, "Awake?", Chats.Afterwards)).Launched();
        player.StartsChapter(Chats.Case).PicksFromMenu("di_mobil").WaitsOutFade().Taps("BackButton");

        Chats.State.SetMsgID(Chats.First);
        UIManage.GetIstance().OpenMassagePanelNew();

        player.Waits(2).Sees("Awake?").PutsPhoneAway();
    }

    [Fact]
    public void Main_never_leaves_an_empty_screen()
    {
        using var player = Chats.Of().Launched().StartsChapter(Chats.Case);
        Chats.State.MessageJumpMode = true;

        player.PicksFromMenu("di_mobil").WaitsOutFade().TurnsPage("MessageButton").PutsPhoneAway();

        player.Taps("ShopButton");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_phone_taken_out_in_the_story_goes_back_to_it_or_by_Main_to_the_home_screen(bool back)
    {
        using var player = Chats.Of().Launched().StartsChapter(Chats.Case).PicksFromMenu("di_mobil");
        player.WaitsUntil(() => MobilePanelView.Instance is not null).WaitsOutFade();

        if (back)
            player.TurnsPage("BackButton");
        else
            player.TurnsPage("MessageButton").PutsPhoneAway();

        Assert.Equal((back, !back), (Panels.IsPooled(EnumScene.STORYPLAY), Panels.IsPooled(EnumScene.HOMEPAGE)));
    }

    [Fact]
    public void Pages_that_are_pushed_again_come_into_view_and_count_once()
    {
        using var player = Chats.Opened(Chats.Says(Chats.First, "Awake?", Chats.Afterwards));

        UIManage.GetIstance().OpenMassagePanelNew();
        player.Waits(1);

        Assert.Equal(3, Phone.PageIndex);
        Assert.Equal(Screen.Bounds, Panels.Find(EnumScene.MESSAGE_2)!.ScreenBounds);
        player.PutsPhoneAway();
        Assert.False(EventTriggerListener.ButtonLock || Panels.IsPooled(EnumScene.MESSAGE));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void The_Stories_app_shows_progress_refuses_a_locked_case_and_starts_an_open_one(Language language)
    {
        using var player = new Setup { Language = language }.Returning(save =>
        {
            save.CheckpointUnlock = [605, 602];
            save.KeyWordsNum = [new KeyWordsInfo { PlotID = 602, KeyWords = "One of eight" }];
        }).Launched();
        player.OpensPhone().Screenshots("phone").TurnsPage("StoriesButton").Sees("12%").Screenshots("stories");

        player.Taps(NameOf(601)).Taps("StartButton").Sees(Texts.Get(TextId.CaseLocked)).Taps("OkButton");
        player.Taps(NameOf(602)).Taps("StartButton").WaitsForStory();

        Assert.Equal(602, SummaryManager.Instance.CurrentPlotID);
        Assert.False(Panels.IsPooled(EnumScene.MOBILEPHONE) || Panels.IsPooled(EnumScene.HOMEPAGE));

        static string NameOf(int chapter) => CheckpointManager.Instance.GetData(chapter)!.Name;
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void Every_contact_of_the_game_is_listed_under_a_whole_name_of_its_own(Language language)
    {
        using var player = new Setup { Language = language }.Returning().Launched();
        var people = PlotMsgManager.Instance.GetDatas().Where(row => !row.IsReply).DistinctBy(row => row.CharacterID);
        foreach (var row in people)
        {
            Chats.State.PlotReCheck();
            Chats.State.SetMsgID(row.Id);
        }

        player.OpensPhone().TurnsPage("MessageButton").Screenshots("contacts");

        var entries = MessagePanelView.Instance!.ParentContent.Children;
        var listed = entries.Select(entry => entry.Find<Text>("PersonFileName").Value);
        Assert.Equal(people.Select(row => row.Speaker).Order(), listed.Distinct().Order());
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void The_Stories_tutorial_when_switched_on_leads_into_a_case(Language language)
    {
        using var player = new Setup { Language = language }.Returning().Launched().ReachesHome();
        GuidanceManager.Instance.SetGuidanceMode(EnumGuidType.STORYPLAY, false);
        GuidanceManager.Instance.BeginGuid(GuideSection.Home, EnumGuidType.STORYPLAY);

        foreach (var tap in new[] { "phone", "app", "case", "start" })
            player.Waits(2).Screenshots($"stories-tutorial-{tap}").FollowsOverlay();

        player.WaitsForStory();
        Assert.Null(Stage.Live<Spotlight>());
    }

    [Fact]
    public void The_Stories_page_follows_progress_until_it_is_destroyed_and_is_then_let_go()
    {
        using var player = new Setup().Returning().Launched().OpensPhone().TurnsPage("StoriesButton");
        SummaryManager.Instance.KeyNums.Add(new KeyWordsInfo { PlotID = 605, KeyWords = "One of ten" });
        SummaryManager.Instance.RaiseProgress();
        Assert.Equal("10%", Panels.Find(EnumScene.MYSTORIES)!.Find<Text>("ProgressText").Value);
        var page = PersonalfilesPanelView.Instance;

        player.TurnsPage("BackButton");

        var handlers = (Delegate?)typeof(SummaryManager)
            .GetField(nameof(SummaryManager.EventProgress), BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(SummaryManager.Instance);
        Assert.DoesNotContain(handlers?.GetInvocationList() ?? [], handler => handler.Target == page);
    }
}
