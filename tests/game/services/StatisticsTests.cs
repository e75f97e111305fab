/*
 * Checks which game moments become statistics events, under which name and with which labels. The
 * tests call UmengManager directly, and Sent reads the lines of statistics.jsonl back in the order
 * they were written. Because whole lists are compared, an event that should have been skipped
 * fails a test just as a missing one does.
 */
using System.Text.Json.Nodes;
using LastSeen.Game;

namespace LastSeen.Tests;

public class StatisticsTests
{
    /// <summary>
    /// Looks up Instance at each use, so a call made after Restarts goes to the manager that is
    /// current then.
    /// </summary>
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

        // The ids 3000000 and 3000018 send nothing, while 3000001 and 3000017 do. Only the first
        // of them carries EventPeople, which counts the shopper once. The second StartGame adds no
        // line either.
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
        // Two rows share PlotId 7 and must both be sent in the order of the file, not of their
        // Ids: "first" has Id 3 and "second" Id 1. Plot 9 has no row and sends nothing.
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
        // Only 60104 of the two videos is tracked; the text given with it becomes EventTime
        // unchanged.
        Statistics.GetVideoData(60105, "1");
        Statistics.GetVideoData(60104, "2.5");

        Assert.Equal(["first {}", "second {}", """vedio_60104 {"EventNumbers":"1","EventTime":"2.5"}"""], Sent(player));
    }

    [Fact]
    public void Tables_of_choices_and_chapters_pick_the_event_and_its_label_and_skip_the_rest()
    {
        using var player = new Player(Setup.Bare);

        foreach (var moment in new[] { 0, UmengManager.AdRewarded, 4 })
            Statistics.GetAdData(moment);
        // Three nodes give two events, and one is named 6051154, an id that was not passed in: an
        // event's name need not be the node's own id.
        foreach (var id in new[] { 6021178, 6051337, 6051155 })
            Statistics.GetPlotData(id);
        // Here 9010002 is reported as click_9010001, while 9010001 itself, which comes last, adds
        // no event.
        foreach (var id in new[] { 9010002, 1001, 9020640, 9010001 })
            Statistics.GetCheckpointData(id);
        Statistics.GetChoiceData(9010058, "3");
        Statistics.GetChoiceData(9010059, "3");
        // The prefix depends on the page: 700292 sends a select event, 1000010 a click event and
        // 700004 none.
        foreach (var id in new[] { 700292, 1000010, 700004 })
            Statistics.Homepage(id);

        Assert.Equal(
            [
                """click_ADSuccess {"EventNumbers":"1"}""",
                """select_6021178 {"EventNumbers":"1"}""",
                "select_6051154 {}",
                """click_9010001 {"EventNumbers":"1","EventPeople":"1"}""",
                """click_1001 {"EventNumbers":"1"}""",
                """click_9020640 {"EventNumbers":"1"}""",
                """select_9010058 {"EventTime":"3"}""",
                "select_700292 {}",
                "click_1000010 {}",
            ],
            Sent(player));
    }

    /// <summary>
    /// Drains the writer first, since lines still queued would be missing from the file. Only the
    /// event and its labels are kept, so other fields cannot affect a comparison.
    /// </summary>
    private static IEnumerable<string> Sent(Player player)
    {
        player.Stage.Writer.Drain();
        return File.ReadAllLines(Path.Combine(player.DataFolder, "statistics.jsonl"))
            .Select(line => JsonNode.Parse(line))
            .Select(line => $"{line?["event"]} {line?["labels"]?.ToJsonString()}");
    }
}
