/*
 * Feeds GuidanceManager the script of every tutorial listed here. Register hands each guide's rows
 * to Add, which passes them on one at a time from top to bottom, so the order of the rows is the
 * order in which the steps arrive. MainManager calls Register while it is being created, before it
 * sets the mode of STORYPLAY.
 */
using static LastSeen.Game.EnumScene;

namespace LastSeen.Game;

/// <summary>The steps of each tutorial: the panel, the control that the step waits for, and its overlay.</summary>
internal static class TutorialCatalogue
{
    public static void Register()
    {
        (string, string, EnumScene)[] furtherReply =
        [
            (GuideSection.Conversation, GuideControl.FirstReply, MOBILEPHONE_GUID_23),
            (GuideSection.Conversation, GuideControl.Send, MOBILEPHONE_GUID_23),
        ];
        // The six written rows cover the first reply, with overlays of its own; each further reply
        // adds the two rows of furtherReply. With TutorialReplies at 3 that makes 6 + 2 × 2 = 10
        // steps, and at 1 nothing is added. At 0 the count would be -1, for which
        // Enumerable.Repeat throws.
        Add(EnumGuidType.MESSAGE,
        [
            (GuideSection.Home, GuideControl.HomePhone, HOMEPAGE_GUID_1),
            (GuideSection.Phone, GuideControl.MessagesApp, MOBILEPHONE_GUID_1),
            (GuideSection.Contacts, GuideControl.FirstContact, MOBILEPHONE_GUID_2),
            (GuideSection.Conversation, GuideControl.InputBar, MOBILEPHONE_GUID_3),
            (GuideSection.Conversation, GuideControl.FirstReply, MOBILEPHONE_GUID_4),
            (GuideSection.Conversation, GuideControl.Send, MOBILEPHONE_GUID_5),
            .. Enumerable.Repeat(furtherReply, MessageChildPanelView.TutorialReplies - 1).SelectMany(steps => steps),
        ]);

        Add(EnumGuidType.MAINPAGE,
        [
            (GuideSection.Home, GuideControl.CasesAdvice, HOMEPAGE_GUID_3),
            (GuideSection.Home, GuideControl.MainStoryAdvice, HOMEPAGE_GUID_4),
        ]);

        // StartCase is awaited twice in a row, the second time with NONE for its overlay, so the
        // last row is a step of its own and no duplicate.
        Add(EnumGuidType.STORYPLAY,
        [
            (GuideSection.Home, GuideControl.HomePhone, HOMEPAGE_GUID_2),
            (GuideSection.Phone, GuideControl.StoriesApp, MOBILEPHONE_GUID_6),
            (GuideSection.Stories, GuideControl.CaseEntry, MOBILEPHONE_GUID_7),
            (GuideSection.Stories, GuideControl.StartCase, MOBILEPHONE_GUID_8),
            (GuideSection.Stories, GuideControl.StartCase, NONE),
        ]);

        // The two PageBack rows differ only in their overlay; each is a separate step, and merging
        // them would lose RELOADING_GUID_6 and shorten the tutorial by one.
        Add(EnumGuidType.CHANGE_CLOTHES,
        [
            (GuideSection.Wardrobe, GuideControl.OpenGoal, RELOADING_GUID_1),
            (GuideSection.Wardrobe, GuideControl.CloseGoal, RELOADING_GUID_1_1),
            (GuideSection.Wardrobe, GuideControl.ClosetOrMall, RELOADING_GUID_1_2),
            (GuideSection.Wardrobe, GuideControl.FaceTab, RELOADING_GUID_2),
            (GuideSection.Wardrobe, GuideControl.HairTab, RELOADING_GUID_3),
            (GuideSection.Wardrobe, GuideControl.Garment, RELOADING_GUID_4),
            (GuideSection.Wardrobe, GuideControl.PageBack, RELOADING_GUID_5),
            (GuideSection.Wardrobe, GuideControl.PageBack, RELOADING_GUID_6),
            (GuideSection.Wardrobe, GuideControl.Gauge, RELOADING_GUID_7),
            (GuideSection.Wardrobe, GuideControl.LastAdvice, RELOADING_GUID_8),
        ]);

        // The three PhoneBack rows at the end are three steps, each with its own overlay.
        Add(EnumGuidType.EVIDENCE,
        [
            (GuideSection.Story, GuideControl.StoryMenu, STORY_GUID_1),
            (GuideSection.Story, GuideControl.MenuPhone, STORY_GUID_2),
            (GuideSection.Phone, GuideControl.ProfileApp, MOBILEPHONE_GUID_9),
            (GuideSection.Profiles, GuideControl.Person, MOBILEPHONE_GUID_10),
            (GuideSection.Posts, GuideControl.PostPicture, MOBILEPHONE_GUID_11),
            (GuideSection.Phone, GuideControl.PhoneBack, MOBILEPHONE_GUID_12),
            (GuideSection.Phone, GuideControl.PhoneBack, MOBILEPHONE_GUID_13),
            (GuideSection.Phone, GuideControl.PhoneBack, MOBILEPHONE_GUID_14),
        ]);

        // Opens with the same two rows as EVIDENCE, overlays included, so a change to STORY_GUID_1
        // or STORY_GUID_2 shows in both. The control named Search occurs under two panels, Phone
        // and Search, and only the panel tells those steps apart.
        Add(EnumGuidType.SEARCH,
        [
            (GuideSection.Story, GuideControl.StoryMenu, STORY_GUID_1),
            (GuideSection.Story, GuideControl.MenuPhone, STORY_GUID_2),
            (GuideSection.Phone, GuideControl.Search, MOBILEPHONE_GUID_15),
            (GuideSection.Search, GuideControl.SearchField, MOBILEPHONE_GUID_16),
            (GuideSection.Search, GuideControl.HistoryRow, MOBILEPHONE_GUID_17),
            (GuideSection.Search, GuideControl.Search, MOBILEPHONE_GUID_18),
            (GuideSection.SearchResults, GuideControl.ResultPicture, MOBILEPHONE_GUID_19),
            (GuideSection.Phone, GuideControl.PhoneBack, MOBILEPHONE_GUID_20),
            (GuideSection.Phone, GuideControl.PhoneBack, MOBILEPHONE_GUID_21),
            (GuideSection.Phone, GuideControl.PhoneBack, MOBILEPHONE_GUID_22),
        ]);
    }

    /// <summary>
    /// The overlay travels as a byte, so its number has to stay within 0 to 255: in an unchecked
    /// cast 256 would arrive as 0 and name another overlay.
    /// </summary>
    private static void Add(EnumGuidType guide, (string Panel, string Control, EnumScene Overlay)[] steps)
    {
        foreach (var (panel, control, overlay) in steps)
            GuidanceManager.Instance.AddData(guide, panel, control, (byte)overlay);
    }
}
