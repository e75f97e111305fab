namespace LastSeen.Game;

/// <summary>The names under which a <see cref="GuideSection"/> reports the use of its controls.</summary>
public static class GuideControl
{
    // The home screen and the story.
    public const string HomePhone = "MobiPhonelButton";
    public const string CasesAdvice = "HOMEPAGE_GUID_3";
    public const string MainStoryAdvice = "HOMEPAGE_GUID_4";
    public const string StoryMenu = "functionButton";
    public const string MenuPhone = "MobilPhoneButton";

    // The phone. One name serves the search's icon and the button on its page.
    public const string MessagesApp = "MessageButton";
    public const string StoriesApp = "StoriesButton";
    public const string ProfileApp = "ProfileButton";
    public const string Search = "SearchButton";
    public const string PhoneBack = "BackButton";

    // Its apps.
    public const string InputBar = "SendMessageButton";
    public const string FirstReply = "speek_1Button";
    public const string Send = "sendButton";
    public const string CaseEntry = "button";
    public const string StartCase = "StartButton";
    public const string Person = "0";
    public const string PostPicture = "FileImage(Clone)";
    public const string SearchField = "SearchTextFrame";
    public const string HistoryRow = "1277";
    public const string ResultPicture = "Picture1";
    public const string FirstContact = "Z";

    // The wardrobe.
    public const string OpenGoal = "charAndGoalButton";
    public const string CloseGoal = "charAndGoalCloseButton";
    public const string ClosetOrMall = "InterFaceMove";
    public const string FaceTab = "faceButton";
    public const string HairTab = "hairButton";
    public const string Garment = "itemButton";
    public const string PageBack = "backButton";
    public const string Gauge = "chartButton";
    public const string LastAdvice = "endButton";
}
