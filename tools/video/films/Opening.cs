/*
 * Runs the film from its cue constants: Draw picks the scene for the current Time, and Score lays
 * most sounds on the tape at the same cues, so picture and sound move together when a cue is
 * changed. The scenes read Time and those constants, and their text comes from the Words given to
 * the constructor.
 */
using LastSeen.Tools.Sound;
using static LastSeen.Tools.Sound.Instruments;

namespace LastSeen.Tools.Video;

/// <summary>
/// One long shot from the harbour, back through the heroine's window and into her phone; then the title.
/// </summary>
internal sealed partial class Opening(Opening.Words words) : Film
{
    public static readonly Words English = new(
        "Last Seen", "Taken tonight.", "What is wrong with this picture?", "online", "last seen just now");

    public static readonly Words Chinese = new("最后上线", "今晚拍的。", "这张照片，哪里不对？", "在线", "刚刚还在线");

    private const double Beat = .75;
    /// <summary>
    /// The cues are in seconds and must stay in ascending order, because the scenes use their
    /// differences as durations: the push into the phone lasts PhotoArrives - PushesIn, or 1.3.
    /// </summary>
    private const double PullsBack = 2.6;
    private const double Buzzes = 6;
    private const double PushesIn = 7;
    private const double PhotoArrives = 8.3;
    private const double QuestionArrives = 9.75;
    private const double Searches = 10.6;
    private const double Finds = 12.75;
    private const double TitleRises = 14.25;

    public override int Seconds => 19;

    protected override void Draw()
    {
        if (Time < PhotoArrives)
            Evening();
        else if (Time < TitleRises)
            Chat();

        // The title fades in over the chat from 13.65 and is complete at TitleRises, the moment at
        // which the chat stops being drawn.
        var title = Ease(TitleRises - .6, .6);
        if (title > 0)
        {
            using (Faded(title))
                Title();
        }
    }

    protected override void Score(Tape tape)
    {
        // The pad and the low piano both reach their last chord after 19 beats, and 19 * .75 is
        // 14.25, which is TitleRises. A change to Beat or to that cue has to keep them together.
        tape.Add(0, Effects.Whoosh(3.4, 350, 800), .05, pan: -.4)
            .Add(2, Effects.Whoosh(3.4, 700, 300), .035, pan: .4)
            .Play(0, Pad, "F3+A3+E4:4 G3+C4+E4:4 F3+A3+D4:5 F3+Bb3+D4:4 F3+G3+C4:2 F3+A3+C4+G4:6", Beat, .13)
            .Play(0, Piano, "F2+C3:4 A2+E3:4 Bb2:5 G2:4 C3:2 F2+C3+A3:6", Beat, .42, pan: -.2)
            .Play(Beat, Piano, "C5:.5 F5:.5 E5 C5 | E5:1.5 D5:.5 C5:2", Beat, .85)
            .Play(0, Harp, "-:2 A3 C4:2 G3 C4 E4", Beat, .3, pan: -.4)
            .Play(2.2, MusicBox, "C7 C7", .16, .07, pan: .6)
            .Add(Buzzes, Effects.Buzz(), .3, pan: .3)
            .Add(PushesIn, Effects.Whoosh(1.2, 400, 1600), .05)
            .Play(Searches - .1, Pizzicato, "G3 Bb3 D4 F4 D4 A4", Beat / 2, .45, pan: -.3)
            .Play(Finds, Vibraphone, "G5", 1, .4)
            .Play(TitleRises - Beat / 2, Harp, "F3 C4 F4 G4 A4:8", Beat / 8, .35, pan: .3)
            .Play(TitleRises, Piano, "A4+F5:2 C5:.5 G5:.5 F5:3", Beat, .7)
            .Play(TitleRises, MusicBox, "F6:2 C6:.5 G6:.5 F6:3", Beat, .16, pan: .3);
        foreach (var arrival in new[] { Buzzes, PhotoArrives, QuestionArrives })
            tape.Play(arrival, Marimba, "D6 A6", .11, .4, pan: .2);
        tape.InRoom(2.4, .4);
    }

    private void Title()
    {
        Town(retreat: 0, lift: 90 - 90 * Ease(TitleRises - .6, 1.8), hour: 1);
        var shown = Ease(TitleRises, .9);
        using (Faded(shown))
            Write(words.Title, Middle, 410 - 24 * shown, 124, White);

        var status = $"Z · {words.Gone}";
        using (Faded(Ease(TitleRises + 2 * Beat, .5)))
        {
            // The dot is placed from the measured half-width of the centred text, so WidthOf and
            // Write must be given the same size.
            Circle(Middle - WidthOf(status, 36) / 2 - 12, 456, 9, Mint);
            Write(status, Middle + 16, 468, 36, Cream);
        }
    }

    /// <summary>All that the film writes, in one language.</summary>
    internal sealed record Words(string Title, string Caption, string Question, string Online, string Gone);
}
