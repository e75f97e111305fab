using System.Text.Json.Nodes;
using LastSeen.Game;

namespace LastSeen.Tests;

public class StatisticsTests
{
    private static UmengManager Statistics => UmengManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_installation_is_counted_once_and_so_is_a_shopper(bool offline)
    {
        using var player = new Player(Setup.Bare with { Offline = offline });
        Statistics.StartGame();
        player.Restarts();
        Statistics.StartGame();

        foreach (var item in new[] { 3000000, 3000001, 3000017, 3000018 })
            Statistics.GetShopData(item);

        Assert.Equal(
            [
                """startgame {"EventNumbers":"1"}""",
                """select_3000001 {"EventNumbers":"1","EventPeople":"1"}""",
                """select_3000017 {"EventNumbers":"1"}""",
            ],
            Sent(player));
    }

    [Fact]
    public void Only_tracked_nodes_and_videos_send_events()
    {
        using var player = new Player(Setup.Bare.With("Configs/BuryingPointInfo.json", """
            {"datas": [
              {"Id": 3, "EventId": "first", "EventName": "", "PlotId": 7, "EventType": 0},
              {"Id": 2, "EventId": "elsewhere", "EventName": "", "PlotId": 8, "EventType": 0},
              {"Id": 1, "EventId": "second", "EventName": "", "PlotId": 7, "EventType": 0}
            ]}
            """));
        BuryingPointManager.Instance.LoadConfigData("Configs/BuryingPointInfo");

        Statistics.GetPlotBuryingPointInfo(7);
        Statistics.GetPlotBuryingPointInfo(9);
        Statistics.GetVideoData(60105, "1");
        Statistics.GetVideoData(60104, "2.5");

        Assert.Equal(["first {}", "second {}", """vedio_60104 {"EventNumbers":"1","EventTime":"2.5"}"""], Sent(player));
    }

    private static IEnumerable<string> Sent(Player player)
    {
        player.Stage.Writer.Drain();
        return File.ReadAllLines(Path.Combine(player.DataFolder, "statistics.jsonl"))
            .Select(line => JsonNode.Parse(line))
            .Select(line => $"{line?["event"]} {line?["labels"]?.ToJsonString()}");
    }
}
