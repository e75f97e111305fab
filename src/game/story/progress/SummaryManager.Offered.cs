namespace LastSeen.Game;

/// <summary>A page together with an identifier on it.</summary>
public sealed record KeyData(int pageID, int ID);

public sealed partial class SummaryManager
{
    public List<int> UnlockKeywords => SaveGame.Record.unlockKeyWords;

    public void Unlockkeywords(int id)
    {
        if (!AddOnce(UnlockKeywords, id))
            Log.Info($"当前解锁ID：{id}");
    }

    public KeyData keyData(int pageID, int id) => new(pageID, id);

    /// <summary>Asks the listeners of <see cref="EventProgress"/> to show the progress afresh.</summary>
    public void RaiseProgress() => EventProgress?.Invoke();
}
