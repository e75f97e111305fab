/*
 * Numbers the texts with which SaveNotices reports trouble with saved data: Texts.Get looks each
 * one up, and string.Format fills in its values.
 */
namespace LastSeen.Game;

public static partial class TextId
{
    public const int CannotSave = 1200300;
    public const int DiskFull = 1200301;
    public const int NoPermission = 1200302;
    public const int CannotWrite = 1200303;
    public const int SaveKept = 1200304;
    public const int SavePartlyKept = 1200305;
    public const int LinkSetAside = 1200306;
    public const int InTheWay = 1200307;
    public const int KeyInStore = 1200308;
}
