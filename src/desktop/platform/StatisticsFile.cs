/*
 * Builds each line at once on the caller's thread and leaves the file write to the stage's writer
 * queue.
 */
using System.Text.Json.Nodes;

namespace LastSeen.Desktop;

/// <summary>Statistics events, one JSON object to a line, in the data folder.</summary>
internal static class StatisticsFile
{
    public static void Append(string eventId, string labels)
    {
        var file = Path.Combine(Device.DataFolder, "statistics.jsonl");
        // The labels must be JSON text: they are nested as a value, and malformed text throws
        // before anything is queued.
        var line = new JsonObject
        {
            ["time"] = Clock.Now.ToString("s"),
            ["event"] = eventId,
            ["labels"] = JsonNode.Parse(labels),
        }.ToJsonString();
        var notices = Stage.Current.Notices;
        Stage.Current.Writer.Enqueue(() => SafeFile.Append(file, line + "\n", notices));
    }
}
