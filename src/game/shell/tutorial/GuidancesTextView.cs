namespace LastSeen.Game;

/// <summary>Fills a tutorial overlay's texts, and lets a button on the overlay complete the step.</summary>
public sealed class GuidancesTextView : Component
{
    public int TextID;

    /// <summary>0 for none.</summary>
    public int TextID_1;
    public Text text = null!;
    public Text? text_1;
    public Button? button;
    public string sectionname = "";
    public string operatename = "";

    /// <summary>The button ends the whole guide instead of one step.</summary>
    public bool endguide;

    /// <summary>Raised once, when the button has ended a guide.</summary>
    public event Action? OnOpenSign;

    protected override void OnFirstRun()
    {
        text.Value = Texts.Get(TextID);
        if (TextID_1 != 0)
            text_1?.Value = Texts.Get(TextID_1);
        button?.Clicked += CompleteStep;
    }

    protected override void OnDestroyed()
    {
        if (TextID == TextId.LastHomeAdvice)
            MainPanelView.Instance?.OfferSignInOnce();
    }

    private void CompleteStep()
    {
        if (endguide)
            GuidanceManager.Instance.EndGuid(sectionname, AnnounceEnd);
        else
            GuidanceManager.Instance.HasGuidance(sectionname, operatename);
    }

    private void AnnounceEnd()
    {
        OnOpenSign?.Invoke();
        OnOpenSign = null;
    }
}
