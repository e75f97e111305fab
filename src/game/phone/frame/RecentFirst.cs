namespace LastSeen.Game;

/// <summary>The phone's lists of contacts, people and searches all show the latest news first.</summary>
internal static class RecentFirst
{
    public static void MoveToFront<T>(this List<T> list, T item)
    {
        list.Remove(item);
        list.Insert(0, item);
    }
}
