namespace LastSeen.Game;

/// <summary>A search result that is a whole site, or an inner page of one, built as a layout.</summary>
public abstract class FixedPage : Component
{
    /// <summary>Fills each field with its text. An absent field or the identifier 0 is passed over.</summary>
    protected static void Fill(params IEnumerable<(Text? Field, int TextId)> texts)
    {
        foreach (var (field, id) in texts)
        {
            if (id != 0)
                field?.Value = Texts.Get(id);
        }
    }

    protected static void OpenSubPage(EnumScene page)
    {
        if (EventTriggerListener.TryLock())
            MobilePanelView.OpenPage(page);
    }
}
