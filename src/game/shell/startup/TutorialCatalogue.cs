using static LastSeen.Game.EnumScene;

namespace LastSeen.Game;

/// <summary>The steps of each tutorial: the panel, the control that the step waits for, and its overlay.</summary>
internal static class TutorialCatalogue
{
    public static void Register()
    {
        Add(EnumGuidType.MESSAGE,
        [
            ("MainPanel", "MobiPhonelButton", HOMEPAGE_GUID_1),
            ("MobilePhonePanel", "MessageButton", MOBILEPHONE_GUID_1),
            ("MessagePanel", "Z", MOBILEPHONE_GUID_2),
            ("Message_2Panel", "SendMessageButton", MOBILEPHONE_GUID_3),
            ("Message_2Panel", "speek_1Button", MOBILEPHONE_GUID_4),
            ("Message_2Panel", "sendButton", MOBILEPHONE_GUID_5),
            ("Message_2Panel", "speek_1Button", MOBILEPHONE_GUID_23),
            ("Message_2Panel", "sendButton", MOBILEPHONE_GUID_23),
            ("Message_2Panel", "speek_1Button", MOBILEPHONE_GUID_23),
            ("Message_2Panel", "sendButton", MOBILEPHONE_GUID_23),
            ("Message_2Panel", "speek_1Button", MOBILEPHONE_GUID_23),
            ("Message_2Panel", "sendButton", MOBILEPHONE_GUID_23),
            ("Message_2Panel", "speek_1Button", MOBILEPHONE_GUID_23),
            ("Message_2Panel", "sendButton", MOBILEPHONE_GUID_23),
        ]);

        Add(EnumGuidType.MAINPAGE,
        [
            ("MainPanel", "HOMEPAGE_GUID_3", HOMEPAGE_GUID_3),
            ("MainPanel", "HOMEPAGE_GUID_4", HOMEPAGE_GUID_4),
        ]);

        Add(EnumGuidType.STORYPLAY,
        [
            ("MainPanel", "MobiPhonelButton", HOMEPAGE_GUID_2),
            ("MobilePhonePanel", "StoriesButton", MOBILEPHONE_GUID_6),
            ("PersonalfilesPanel", "button", MOBILEPHONE_GUID_7),
            ("PersonalfilesPanel", "StartButton", MOBILEPHONE_GUID_8),
            ("PersonalfilesPanel", "StartButton", NONE),
        ]);

        Add(EnumGuidType.CHANGE_CLOTHES,
        [
            ("ReLoadingPanel", "charAndGoalButton", RELOADING_GUID_1),
            ("ReLoadingPanel", "charAndGoalCloseButton", RELOADING_GUID_1_1),
            ("ReLoadingPanel", "InterFaceMove", RELOADING_GUID_1_2),
            ("ReLoadingPanel", "faceButton", RELOADING_GUID_2),
            ("ReLoadingPanel", "hairButton", RELOADING_GUID_3),
            ("ReLoadingPanel", "itemButton", RELOADING_GUID_4),
            ("ReLoadingPanel", "backButton", RELOADING_GUID_5),
            ("ReLoadingPanel", "backButton", RELOADING_GUID_6),
            ("ReLoadingPanel", "chartButton", RELOADING_GUID_7),
            ("ReLoadingPanel", "endButton", RELOADING_GUID_8),
        ]);

        Add(EnumGuidType.EVIDENCE,
        [
            ("PlotPanel", "functionButton", STORY_GUID_1),
            ("PlotPanel", "MobilPhoneButton", STORY_GUID_2),
            ("MobilePhonePanel", "ProfileButton", MOBILEPHONE_GUID_9),
            ("PersonalHomePagePanel", "0", MOBILEPHONE_GUID_10),
            ("PersonalHomePage_2Panel", "FileImage(Clone)", MOBILEPHONE_GUID_11),
            ("MobilePhonePanel", "BackButton", MOBILEPHONE_GUID_12),
            ("MobilePhonePanel", "BackButton", MOBILEPHONE_GUID_13),
            ("MobilePhonePanel", "BackButton", MOBILEPHONE_GUID_14),
        ]);

        Add(EnumGuidType.SEARCH,
        [
            ("PlotPanel", "functionButton", STORY_GUID_1),
            ("PlotPanel", "MobilPhoneButton", STORY_GUID_2),
            ("MobilePhonePanel", "SearchButton", MOBILEPHONE_GUID_15),
            ("SearchPanel", "SearchTextFrame", MOBILEPHONE_GUID_16),
            ("SearchPanel", "1277", MOBILEPHONE_GUID_17),
            ("SearchPanel", "SearchButton", MOBILEPHONE_GUID_18),
            ("Search_2Panel", "Picture1", MOBILEPHONE_GUID_19),
            ("MobilePhonePanel", "BackButton", MOBILEPHONE_GUID_20),
            ("MobilePhonePanel", "BackButton", MOBILEPHONE_GUID_21),
            ("MobilePhonePanel", "BackButton", MOBILEPHONE_GUID_22),
        ]);
    }

    private static void Add(EnumGuidType guide, (string Panel, string Control, EnumScene Overlay)[] steps)
    {
        foreach (var (panel, control, overlay) in steps)
            GuidanceManager.Instance.AddData(guide, panel, control, (byte)overlay);
    }
}
