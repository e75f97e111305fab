/*
 * Extension methods that prepare a player for phone tests: launch a returning save, unlock pages
 * and posts, and then open the phone, which therefore starts with them in place.
 */
using ClientFrame.Enums;
using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>Phones with pages and posts already unlocked, as the story would have left them.</summary>
internal static class Browsing
{
    public static Player WithPhoneOpen(this Setup setup, params int[] unlocked) =>
        setup.Returning().Launched().Unlocks(unlocked).TakesOutPhone();

    public static Player Unlocks(this Player player, params IEnumerable<int> chains)
    {
        foreach (var first in chains)
        {
            // Posts and searchable pages have separate managers, and the id's range decides which
            // one receives it.
            if (IdRange.Posts.Contains(first))
                HomePageManager.Instance.SetID(first);
            else
                SearchManager.Instance.SetID(first);
        }

        return player;
    }

    public static Player TakesOutPhone(this Player player)
    {
        Panels.Open(EnumScene.MOBILEPHONE);
        return player.Waits(1);
    }

    /// <summary>
    /// A page id of 0 means that the evidence has no page.
    /// </summary>
    public static IEnumerable<int> FoundPages() =>
        SummaryManager.Instance.KeyNums.Select(evidence => evidence.keyHomeID).Where(page => page != 0);
}
