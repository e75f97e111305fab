using LastSeen.Game;
using static LastSeen.Tests.Chats;

namespace LastSeen.Tests;

/// <summary>The operations of the phone that the shipped game does not call.</summary>
public sealed class OfferedPhoneTests
{
    private static readonly PlotMsgInfo MeiSays = Says(First, "Awake?", Afterwards);
    private static readonly PlotMsgInfo TheoSays = Says(Second, "Theo here.", Afterwards);

    private static MessagePanelView Contacts => MessagePanelView.Instance!;

    [Fact]
    public void Every_page_finds_by_name_the_very_parts_that_its_layout_binds()
    {
        using var player = WithMei().OpensPhone();
        Check(MobilePanelView.Instance!, view => view.FindUI());
        Check(Page<PersonalfilesPanelView>(EnumScene.MYSTORIES), view => view.FindUI());
        Check(Page<SearchPanelView>(EnumScene.SEARCH), view => view.FindUI());
        Check(Page<MessagePanelView>(EnumScene.MESSAGE), view => view.FindUI());
        Check(Page<MessageChildPanelView>(EnumScene.MESSAGE_2), view => view.FindUI());
        Check(Layout.Create("Prefabs/NpcMessage", MobilePanelView.ParentPhone!).Get<MessageBox>(), box => box.FindUI());

        static T Page<T>(EnumScene page) where T : Component => Panels.Open<T>(page)!;

        static void Check<T>(T view, Action<T> findParts)
        {
            var bound = Parts();
            findParts(view);
            Assert.Equal(bound, Parts());

            List<object?> Parts() => [.. typeof(T).GetFields().Select(field => field.GetValue(view))];
        }
    }

    [Fact]
    public void The_opener_by_name_raises_a_phone_that_can_be_used_put_away_and_raised_again()
    {
        using var player = WithMei();
        State.SelectNPCData(0);

        for (var round = 0; round < 2; round++)
        {
            UIManage.GetIstance().OpenMessagePanel();
            player.Waits(1).Sees("Awake?").TurnsBack().TurnsPage("MessageContent/Mei").Sees("Mei Bao").PutsPhoneAway();
        }
    }

    [Fact]
    public void The_list_that_is_updated_in_place_keeps_one_entry_for_each_contact_and_opens_the_right_one()
    {
        using var player = WithMei().OpensPhone().TurnsPage("MessageButton");
        State.msgCharacterInfos.Insert(0, ContactWith(TheoSays));

        Contacts.RefeshUI();

        Assert.Equal(["Theo", "Mei Bao"], Contacts.ParentContent.Children.Select(entry => entry.Name));
        player.Waits(1).TurnsPage("MessageContent/Theo");
        Assert.Equal("Theo", MessageChildPanelView.Instance!.PersonName.Value);
    }

    [Fact]
    public void The_fixed_list_opens_a_conversation_in_which_loose_texts_stand_one_below_the_other()
    {
        using var player = Of(MeiSays).Launched().OpensPhone().TurnsPage("MessageButton");
        Contacts.BindUI();
        player.TurnsPage("MessageContent/Mr.Z");
        var conversation = MessageChildPanelView.Instance!;

        conversation.StartStep(conversation.InitNPCSpeek(["One", "Two"]));

        player.Sees("One").Sees("Two").Waits(1);
        var (upper, lower) = (conversation.ChatContent.Child(0), conversation.ChatContent.Child(1));
        Assert.True(lower.ScreenBounds.Max.Y <= upper.ScreenBounds.Min.Y);
    }

    [Fact]
    public void The_history_of_page_keys_and_the_fixed_profiles_can_be_tapped()
    {
        using var player = new Setup().WithPhoneOpen().TurnsPage("SearchButton");
        var search = Panels.Find<SearchPanelView>(EnumScene.SEARCH)!;
        search.KeyWord = [new KeyData(0, 7), new KeyData(0, 8)];
        search.CreatKeyWord();
        player.Waits(1).Taps("LishiContent/8");
        Assert.Equal((8, "8"), (search.keyDataID, search.SearchText.Value));

        player.TurnsBack().TurnsPage("ProfileButton");
        Panels.Find<HomePagePanelView>(EnumScene.MYPROFILE)!.BindUI();
        player.Waits(1).TurnsPage("Cc");
        Assert.NotEmpty(HomePageChildPanelView.Instance!.PersonName.Value);
    }

    [Fact]
    public void The_openers_of_a_hint_land_on_their_page_over_the_story_from_where_another_case_can_start()
    {
        using var player = new Setup().Returning(save => save.CheckpointUnlock = [605, 602]).Launched();
        var oldOptions = player.StartsChapter(602).ReadsToOptions().Options();

        UIManage.GetIstance().OpenPersonPage();
        player.Waits(1).Sees("Profile").PutsPhoneAway();
        UIManage.GetIstance().OpenSearchPage();
        player.Waits(1).Sees("Beacon").TurnsBack().TurnsPage("StoriesButton").Taps("StartButton").Waits(3);

        player.WaitsForStory().ReadsUntil("Pick one");
        Assert.DoesNotContain(oldOptions, option => option.Object.ActiveInScene);
        Assert.Equal(605, SummaryManager.Instance.CurrentPlotID);
    }

    [Fact]
    public void A_delayed_refresh_shows_a_line_that_was_added_behind_the_conversations_back()
    {
        using var player = WithMei().OpensPhone().OpensChatWith("Mei");
        State.ChatMessage.Add(new ChatMessage { ID = Second });

        State.RefeshMessage(2);

        player.Waits(1.5f).DoesNotSee("Theo here.").Sees("Theo here.", seconds: 1.5f);
    }

    private static Player WithMei() =>
        Of(MeiSays, TheoSays).Returning(save => save.myMessage = [ContactWith(MeiSays)]).Launched();
}
