/*
 * Names rows of the language table for the phone, whose numbers Texts.Get turns into the wording
 * shown.
 */
namespace LastSeen.Game;

public static partial class TextId
{
    public const int MessagesApp = 1000008;
    public const int StoriesApp = 1000009;
    public const int ProfileApp = 1000010;
    public const int SearchApp = 1000011;
    public const int FirstContact = 1000013;
    public const int FirstFixedProfile = 1000003;
    public const int SecondFixedProfile = 1000079;
    public const int OpenCase = 1000018;
    public const int CaseGoal = 1000025;
    public const int CaseLocked = 1000217;
    public const int ChooseReply = 1000223;
    public const int ContactUnblocked = 1000239;
    public const int ContactBlocked = 1000240;
    public const int ChatFailed = 1000241;
    public const int BackToStory = 1204001;
    public const int ChatOver = 1204002;
    /// <summary>
    /// Stands in for a picture in the contact list's preview, and in a bubble whose photo is not
    /// found.
    /// </summary>
    public const int PictureLine = 1204003;
}
