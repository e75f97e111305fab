/*
 * Trades an advertisement for 30 energy. GetADClick hands Rewarded and Missed to
 * RewardedAdvert.Watch, which calls one of them once the outcome is in. Both close the panel, as
 * the back button does without sending any event.
 */
namespace LastSeen.Game;

/// <summary>A pause in a side story that offers energy for an advertisement.</summary>
public sealed class ADView : Component
{
    private const int Reward = 30;

    public Button BackButton = null!;
    public Button GetAD = null!;
    public Text text_1 = null!;
    public Text text_back = null!;
    public Text text_get = null!;

    private static UmengManager Statistics => UmengManager.Instance;

    public void BackButtonClick() => Panels.Close(EnumScene.ADVIEW);

    public void GetADClick()
    {
        Statistics.GetAdData(UmengManager.AdRequested);
        // Watch sends no statistics itself. WatchCounted would send the request and outcome events
        // a second time, since this class sends them here and in the two callbacks.
        RewardedAdvert.Watch(nameof(GetADClick), Rewarded, Missed);
    }

    protected override void OnFirstRun()
    {
        text_1.Value = Texts.Get(TextId.Economy.EnergyOffer);
        text_back.Value = Texts.Get(TextId.Decline);
        text_get.Value = "GET";
        BackButton.Clicked += BackButtonClick;
        GetAD.Clicked += GetADClick;
    }

    private static void Rewarded()
    {
        Panels.Close(EnumScene.ADVIEW);
        Statistics.AD_View();
        Statistics.Ad_EventBonus();
        Statistics.GetAdData(UmengManager.AdRewarded);
        Toasts.Energy(Reward);
        Energy.Add(Reward);
    }

    /// <summary>
    /// The code is not looked at, so closing early gets the same message as any other miss.
    /// </summary>
    private static void Missed(int code)
    {
        Panels.Close(EnumScene.ADVIEW);
        Statistics.GetAdData(UmengManager.AdFailed);
        Dialogs.Tell(Texts.Get(TextId.Economy.AdvertMissed));
    }
}
