/*
 * Counts the characters whose home pages are in the list.
 */
namespace LastSeen.Game;

public sealed partial class HomePageManager
{
    public int GetCharacterCount() => homeCharacterInfos.Count;
}
