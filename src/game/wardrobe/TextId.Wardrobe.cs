/*
 * Names the numeric keys with which the wardrobe's screens, dialogs and charms fetch their texts
 * through Texts.Get.
 */
namespace LastSeen.Game;

public static partial class TextId
{
    /// <summary>The texts of the wardrobe and the screens that it leads to.</summary>
    public static class Wardrobe
    {
        public const int AppearanceQuestion = 1000023;

        public const int Face = 1000027, Dress = 1000028, Top = 1000029, Bottom = 1000030;
        public const int Foot = 1000031, Socks = 1000032, Shoes = 1000033;
        public const int Accessories = 1000034, Head = 1000035, Ear = 1000036, Neck = 1000037, Other = 1000038;
        public const int Hair = 1000052, Makeup = 1000053;
        public const int Types = 1000042, Closet = 1100029, Mall = 1100030;

        /// <summary>
        /// These do not follow the order of Charm.All, where chic is 0 and cute is 4, so an
        /// attribute's text must come from Charm.NameText and not from Cute plus an index.
        /// </summary>
        public const int Cute = 1000045, Cool = 1000046, Posh = 1000047, Pure = 1000048, Chic = 1000049, Sexy = 1000050;
        public const int Overall = 1100031;
        public const int Goal = 1000040, GoalTips = 1000044, DressingFor = 1100032, GoQuestion = 1000060;

        public const int AdvertQuestion = 1000340;
        /// <summary>
        /// The price is joined between these two with no separator, so a cost of 5 gives text
        /// 1000341, "5", text 1000342.
        /// </summary>
        public const int BeforePrice = 1000341, AfterPrice = 1000342;

        public const int OutfitDrawer = 1000243, BackgroundDrawer = 1000244;
        public const int Overwrite = 1000245, PutOn = 1000246, OverwriteQuestion = 1000255;
        public const int BackgroundLocked = 1000247, BackgroundLockedOk = 1000249;
    }
}
