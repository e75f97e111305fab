using ClientFrame.Enums;
using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>The first minutes, on the shipped content.</summary>
public sealed class FirstChatTests
{
    /// <summary>The phone, Messages and Z; then a reply and Send, five times.</summary>
    private static readonly string[] Taps =
    [
        "phone", "messages", "contact",
        .. Enumerable.Range(1, 5).SelectMany(reply => new[] { $"reply{reply}", $"send{reply}" }),
    ];

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void The_overlays_lead_a_new_player_through_the_chat_into_the_first_case(Language language)
    {
        using var player = new Player(new Setup { Language = language }).GivesName("Ann");

        foreach (var tap in Taps)
        {
            player.Waits(tap.StartsWith("reply") ? 9 : 1.5f).Screenshots($"first-chat-{tap}");
            Assert.False(player.CanTap("BackButton") || player.CanTap("MainButton"));
            player.FollowsOverlay();
        }

        ArrivesInTheFirstCase(player);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    [InlineData(7, false)]
    [InlineData(12, false)]
    public void After_a_restart_the_first_chat_is_taught_from_its_first_line(int tapsBefore, bool crash)
    {
        using var player = new Player().GivesName("Ann");
        for (var i = 0; i < tapsBefore; i++)
            player.FollowsOverlay();

        if (crash)
            player.Crashes().FinishesLoading();
        else
            player.Restarts().FinishesLoading();
        foreach (var _ in Taps)
            player.FollowsOverlay();

        ArrivesInTheFirstCase(player);
        Assert.Equal("Ann", SaveGame.Record.Name);
        var history = MessageManager.Instance.msgCharacterInfos.Single().plotMsgInfos.Select(line => line.ID).ToList();
        Assert.Equal(Enumerable.Range(MessageManager.FirstThread, history.Count), history);
    }

    private static void ArrivesInTheFirstCase(Player player)
    {
        player.WaitsUntil(() => MobilePanelView.Instance is null).WaitsForStory().ReadsToOptions();
        Assert.Equal(Chapter.Tutorial, SummaryManager.Instance.CurrentPlotID);
        Assert.False(MainManager.Instance.GetGuidanceMode(EnumGuidType.MESSAGE));
        Assert.False(StorageManager.Instance.IsSendMessage);
        Assert.Null(Stage.Live<Spotlight>());
    }
}
