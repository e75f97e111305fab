using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>A small chapter that announces two threads, one after the other, and the rows to write them with.</summary>
internal static class Chats
{
    public const int Case = 602;
    public const int First = 710001;
    public const int Second = 720001;
    public const int Between = 6021002;
    public const int Afterwards = 6021003;

    private const int Mei = 110;
    private const int Theo = 111;

    public static MessageManager State => MessageManager.Instance;

    /// <summary>The selected contact's lines, counted from the thread's first as 1.</summary>
    public static int[] History => [.. State.ChatMessage.Select(line => line.ID % 10000)];

    public static Setup Of(params PlotMsgInfo[] rows) => new Setup().Returning().WithMessages(rows).WithStory(
        Case,
        Node(6021000, "A quiet night.", next: "6021001"),
        Node(6021001, "My phone buzzes.", thread: $"{First}"),
        Node(Between, "It buzzes again.", thread: $"{Second}"),
        Node(Afterwards, "I put it down.", next: "999"));

    /// <summary>Plays up to the open conversation of the first thread.</summary>
    public static Player Opened(params PlotMsgInfo[] rows) => Of(rows).Launched().StartsChapter(Case).OpensNewMessage();

    /// <summary>A line of the contact: Mei in the first thread, Theo in the second.</summary>
    public static PlotMsgInfo Says(int id, string words, params int[] next) => new()
    {
        Id = id,
        Dialogue = words,
        NextIds = string.Join(',', next),
        CharacterID = id < Second ? Mei : Theo,
        Speaker = id < Second ? "Mei Bao" : "Theo",
        CheckpointId = Case,
        WaitTime = 1,
    };

    public static PlotMsgInfo Reply(int id, string words, params int[] next) =>
        Says(id, words, next).With(row => row.Speaker = "选项1");

    public static PlotMsgInfo With(this PlotMsgInfo row, Action<PlotMsgInfo> change)
    {
        change(row);
        return row;
    }

    public static MsgCharacterInfo ContactWith(PlotMsgInfo row, int lines = 1) => new()
    {
        PersonID = row.CharacterID,
        PersonName = row.Speaker,
        plotMsgInfos = [.. Enumerable.Range(0, lines).Select(i => new ChatMessage { ID = row.Id, PersonID = i % 2 })],
    };

    private static SummaryInfo Node(int id, string words, string next = "", string thread = "") =>
        new()
        {
            Id = id,
            Dialogue = words,
            ShowIndex = DialogueBox.Narration,
            NextIds = next,
            MsgFinishedToId = thread,
        };
}
