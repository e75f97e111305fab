/*
 * Holds keys for Texts.Get, which the screens resolve when they fill their labels or open a
 * dialog, so no wording is found here.
 */
namespace LastSeen.Game;

public static partial class TextId
{
    /// <summary>The texts of the sign-in, the shop and the offers.</summary>
    public static class Economy
    {
        public const int SignInTitle = 1000257, Claim = 1000258, SignInAdvice = 1000259;
        public const int DoubleQuestion = 1000242, AlreadyClaimed = 1000338;
        public const int Close = 1206001, DoubleAfterClaim = 1206002;
        public const int ReminderTitle = 1100037, ReminderAdvice = 1100038;
        public const int ShopCaption = 1000260, ShopAdvice = 1000261;
        public const int BeforeViewsLeft = 1000262, AfterViewsLeft = 1000263;
        public const int ShopQuestion = 1000264, NoViewsLeft = 1000266;
        /// <summary>
        /// BeforeOfferPrice is a prefix: ADTipsPanelView appends its price of 200 directly, so any
        /// space between them has to be in the text.
        /// </summary>
        public const int OfferAdvice = 1000250, WatchForHint = 1000251, BeforeOfferPrice = 1000252, Pay = 1000253;
        public const int GoBack = 1100050, NextChapter = 1100051;
        public const int AdvertClosedEarly = 1100023, AdvertMissed = 1000254, TooLittleEnergy = 1000256;
        public const int EnergyOffer = 1000362;
        /// <summary>
        /// UnlockQuest puts the price right after the first text and the question on a new line.
        /// </summary>
        public const int BeforeChapterPrice = 1000367, UnlockQuestion = 1000368;
    }
}
