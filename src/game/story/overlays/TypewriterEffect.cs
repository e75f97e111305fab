namespace LastSeen.Game;

/// <summary>Types the keyword overlay's thought. A press completes the page, and the next turns it.</summary>
public sealed class TypewriterEffect : Component
{
    /// <summary>In spite of its name, the seconds for each character.</summary>
    private const float charsPerSecond = Typewriter.ReadingPace;

    public KeyWordPanel panel = null!;
    public Text myText = null!;

    /// <summary>Shown while a tap would turn the page.</summary>
    public SceneObject tapHint = null!;

    private readonly Typewriter typewriter = new(charsPerSecond);
    private bool waitComplete;
    private int OsIndex;

    public string words => typewriter.Words;

    public int currentPos => typewriter.Shown;

    public bool isActive => typewriter.IsTyping;

    public bool isComplete => !isActive;

    /// <summary>The thought row at which the chat stands, if this thought is the chat's.</summary>
    private static PlotMsgInfo? ChatThought =>
        MessageManager.Instance.OSMod && MessageChildPanelView.Instance is not null ? Row(MessageManager.ID) : null;

    public void StartEffect() => Type(words);

    /// <summary>Shows the whole page at once.</summary>
    public void OnFinish() => typewriter.Finish();

    protected override void OnEnabled()
    {
        if (words == "")
            Type(panel.OsWordsMode ? panel.OsWords[0] : panel.OsWord);
    }

    protected override void OnFrame()
    {
        if (!Input.PointerPressed)
            typewriter.Advance();
        else if (!isComplete)
            OnFinish();
        else if (waitComplete)
            TurnPage();

        tapHint.Active = isComplete && waitComplete;
    }

    private static PlotMsgInfo? Row(int id) =>
        IdRange.ChatThoughts.Contains(id) ? PlotMsgManager.Instance.GetData(id) : null;

    private void TurnPage()
    {
        waitComplete = false;
        var thought = ChatThought;
        if (thought is { ClothesSuccessNextId: not 0 })
        {
            panel.GoToWardrobe();
        }
        else if (thought is not null && Row(thought.FirstLink) is { PlayerOS: not 0 } next)
        {
            MessageManager.ID = next.Id;
            Type(panel.OsWord = next.Dialogue);
        }
        else if (OsIndex + 1 < panel.OsWords.Count)
        {
            Type(panel.OsWords[++OsIndex]);
        }
        else
        {
            panel.EndThought();
        }
    }

    private void Type(string page)
    {
        typewriter.Start(myText, page);
        waitComplete = true;
    }
}
