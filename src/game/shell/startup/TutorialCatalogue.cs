using static LastSeen.Game.EnumScene;

namespace LastSeen.Game;

/// <summary>The steps of each tutorial: the panel, the control that the step waits for, and its overlay.</summary>
internal static class TutorialCatalogue
{
    public static void Register()
    {
        (string, string, EnumScene)[] furtherReply =
        [
            (GuideSection.Conversation, "speek_1Button", MOBILEPHONE_GUID_23),
            (GuideSection.Conversation, "sendButton", MOBILEPHONE_GUID_23),
        ];
        Add(EnumGuidType.MESSAGE,
        [
            (GuideSection.Home, "MobiPhonelButton", HOMEPAGE_GUID_1),
            (GuideSection.Phone, "MessageButton", MOBILEPHONE_GUID_1),
            (GuideSection.Contacts, "Z", MOBILEPHONE_GUID_2),
            (GuideSection.Conversation, "SendMessageButton", MOBILEPHONE_GUID_3),
            (GuideSection.Conversation, "speek_1Button", MOBILEPHONE_GUID_4),
            (GuideSection.Conversation, "sendButton", MOBILEPHONE_GUID_5),
            .. Enumerable.Repeat(furtherReply, MessageChildPanelView.TutorialReplies - 1).SelectMany(steps => steps),
        ]);

        Add(EnumGuidType.MAINPAGE,
        [
            (GuideSection.Home, "HOMEPAGE_GUID_3", HOMEPAGE_GUID_3),
            (GuideSection.Home, "HOMEPAGE_GUID_4", HOMEPAGE_GUID_4),
        ]);

        Add(EnumGuidType.STORYPLAY,
        [
            (GuideSection.Home, "MobiPhonelButton", HOMEPAGE_GUID_2),
            (GuideSection.Phone, "StoriesButton", MOBILEPHONE_GUID_6),
            (GuideSection.Stories, "button", MOBILEPHONE_GUID_7),
            (GuideSection.Stories, "StartButton", MOBILEPHONE_GUID_8),
            (GuideSection.Stories, "StartButton", NONE),
        ]);

        Add(EnumGuidType.CHANGE_CLOTHES,
        [
            (GuideSection.Wardrobe, "charAndGoalButton", RELOADING_GUID_1),
            (GuideSection.Wardrobe, "charAndGoalCloseButton", RELOADING_GUID_1_1),
            (GuideSection.Wardrobe, "InterFaceMove", RELOADING_GUID_1_2),
            (GuideSection.Wardrobe, "faceButton", RELOADING_GUID_2),
            (GuideSection.Wardrobe, "hairButton", RELOADING_GUID_3),
            (GuideSection.Wardrobe, "itemButton", RELOADING_GUID_4),
            (GuideSection.Wardrobe, "backButton", RELOADING_GUID_5),
            (GuideSection.Wardrobe, "backButton", RELOADING_GUID_6),
            (GuideSection.Wardrobe, "chartButton", RELOADING_GUID_7),
            (GuideSection.Wardrobe, "endButton", RELOADING_GUID_8),
        ]);

        Add(EnumGuidType.EVIDENCE,
        [
            (GuideSection.Story, "functionButton", STORY_GUID_1),
            (GuideSection.Story, "MobilPhoneButton", STORY_GUID_2),
            (GuideSection.Phone, "ProfileButton", MOBILEPHONE_GUID_9),
            (GuideSection.Profiles, "0", MOBILEPHONE_GUID_10),
            (GuideSection.Posts, "FileImage(Clone)", MOBILEPHONE_GUID_11),
            (GuideSection.Phone, "BackButton", MOBILEPHONE_GUID_12),
            (GuideSection.Phone, "BackButton", MOBILEPHONE_GUID_13),
            (GuideSection.Phone, "BackButton", MOBILEPHONE_GUID_14),
        ]);

        Add(EnumGuidType.SEARCH,
        [
            (GuideSection.Story, "functionButton", STORY_GUID_1),
            (GuideSection.Story, "MobilPhoneButton", STORY_GUID_2),
            (GuideSection.Phone, "SearchButton", MOBILEPHONE_GUID_15),
            (GuideSection.Search, "SearchTextFrame", MOBILEPHONE_GUID_16),
            (GuideSection.Search, "1277", MOBILEPHONE_GUID_17),
            (GuideSection.Search, "SearchButton", MOBILEPHONE_GUID_18),
            (GuideSection.SearchResults, "Picture1", MOBILEPHONE_GUID_19),
            (GuideSection.Phone, "BackButton", MOBILEPHONE_GUID_20),
            (GuideSection.Phone, "BackButton", MOBILEPHONE_GUID_21),
            (GuideSection.Phone, "BackButton", MOBILEPHONE_GUID_22),
        ]);
    }

    private static void Add(EnumGuidType guide, (string Panel, string Control, EnumScene Overlay)[] steps)
    {
        foreach (var (panel, control, overlay) in steps)
            GuidanceManager.Instance.AddData(guide, panel, control, (byte)overlay);
    }
}
