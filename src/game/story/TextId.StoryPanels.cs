/*
 * Row numbers, for Texts.Get, of what the panels around the story say: rewinding, saving, hints,
 * the jigsaw and the diary.
 */
namespace LastSeen.Game;

public static partial class TextId
{
    public const int RewindTitle = 1000071;
    public const int RewindAdvice = 1000072;
    public const int RewindReached = 1000073;
    public const int RewindAhead = 1000074;
    public const int RewindKeepsEvidence = 1000075;
    public const int RewindQuestion = 1000076;
    public const int RewindRefusal = 1000077;

    public const int OverwriteQuestion = 1000216;
    public const int SaveQuestion = 1000219;
    public const int Restart = 1000366;

    public const int HintTitle = 1000363;
    public const int HintWay = 1000364;
    public const int HintOpensSearch = 1100047;
    public const int HintOpensProfiles = 1100048;
    public const int KeepLooking = 1100046;
    public const int JigsawFinished = 1206011;

    /// <summary>The diary's cover. Its pages follow, one row each.</summary>
    public const int DiaryCover = 1260540;
    /// <summary>
    /// Rows 1260541 to 1260545 lie between the cover and this one, so a sixth page would run into
    /// it.
    /// </summary>
    public const int DiaryClose = 1260546;
}
