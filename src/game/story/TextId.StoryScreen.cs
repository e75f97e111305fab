/*
 * Row numbers, for Texts.Get, of the story screen's menu, evidence, endings and prices.
 */
namespace LastSeen.Game;

public static partial class TextId
{
    public const int EvidenceHeading = 1000022;
    public const int MenuHome = 1000067;
    public const int MenuPhone = 1000068;
    public const int MenuSettings = 1000069;
    public const int MenuRewind = 1000070;
    public const int SuccessRemark = 1000150;
    public const int EndingButton = 1000151;
    public const int FailureHeading = 1000152;
    public const int FailureRemark = 1000153;
    public const int EvidenceNotFound = 1000154;
    public const int MenuSave = 1000224;
    public const int SuccessHeading = 1100045;
    /// <summary>
    /// A format string: ShowPrice fills in the energy that the remaining questions cost, then the
    /// energy owned.
    /// </summary>
    public const int QuestionsPrice = 1201490;
}
