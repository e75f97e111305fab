namespace LastSeen.Game;

public sealed partial class MainPanelView
{
    /// <summary>Completes the first step of the home tutorial, as its overlay's button does.</summary>
    public void GUID_3() => GuidanceManager.Instance.HasGuidance(GuideSection.Home, GuideControl.CasesAdvice);

    /// <summary>Ends the home tutorial, as its last overlay's button does.</summary>
    public void GUID_4() => GuidanceManager.Instance.EndGuid(GuideSection.Home);

    public void InitMessage() => MessageManager.Instance.InitMessage();

    public void RefreshHead() { }
}
