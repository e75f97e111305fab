namespace LastSeen.Game;

/// <summary>Tells a player who has run out of energy for the first time where to get more.</summary>
public sealed class SignTips : Component
{
    public Text text_1 = null!;
    public Text text_2 = null!;
    public Button OKButton = null!;

    /// <summary>Opens the sign-in if this run has not offered it yet, and else the shop.</summary>
    public static void LeadToEnergy()
    {
        if (SignInManerger.Instance.isSign)
        {
            ShopPanelView.DropIn();
            return;
        }

        Panels.Open<SignInPanelView>(EnumScene.SIGNIN)?.PlotMode = true;
        SignInManerger.Instance.isSign = true;
    }

    public void OKButtonClick()
    {
        LeadToEnergy();
        Panels.Hide(EnumScene.SIGNTIPS);
    }

    protected override void OnFirstRun()
    {
        text_1.Value = Texts.Get(TextId.Economy.ReminderTitle);
        text_2.Value = Texts.Get(TextId.Economy.ReminderAdvice);
        OKButton.Clicked += OKButtonClick;
    }
}
