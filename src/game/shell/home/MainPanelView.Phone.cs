/*
 * Keeps the phone button in step with unread news. CheckRedPoint picks the picture and switches
 * the red point, opening the phone switches it off, and the frame update reads that same red point
 * to decide whether to shake the button.
 */
namespace LastSeen.Game;

public sealed partial class MainPanelView
{
    private const int MessagesPicture = 0;
    private const int HomePagesPicture = 2;
    private const int SearchPicture = 3;
    private const float SecondsBetweenShakes = 2;
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 7;

    public SceneObject RedPoint = null!;

    /// <summary>The phone button's pictures, one for each app.</summary>
    public Picture[] PhoneElements = [];
    public Image PhoneElement = null!;

    /// <summary>Seconds of red point since the last shake.</summary>
    private float i;

    /// <summary>Shows on the phone button which app has news, or else which had some last.</summary>
    public void CheckRedPoint()
    {
        // The order is the priority: with news in both messages and search, the messages picture
        // wins.
        int? withNews = MessageManager.Instance.GetRedPoint() ? MessagesPicture
            : HomePageManager.Instance.GetRedPoint() ? HomePagesPicture
            : SearchManager.Instance.GetRedPoint() ? SearchPicture
            : null;
        var pool = UIManage.GetIstance();
        // The last picture is kept in the panel pool because this view is rebuilt on each visit
        // and would forget it.
        pool.PhoneElement = withNews ?? pool.PhoneElement;
        PhoneElement.Picture = PhoneElements[pool.PhoneElement];
        RedPoint.Active = withNews is not null;
    }

    public void MobilBtnClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        var phone = Panels.Open<MobilePanelView>(EnumScene.MOBILEPHONE, AnimeManager.GetInstance().SliderPanelToLeft);
        phone?.backButton?.Object.Active = true;
        RedPoint.Active = false;
        GuidanceManager.Instance.HasGuidance(GuideSection.Home, GuideControl.HomePhone);
    }

    private void ShakePhoneWhileUnread()
    {
        // The timer stands still while the red point is off and keeps its value, so the next shake
        // may come sooner than two seconds after it returns.
        if (!RedPoint.Active)
            return;

        if (i > SecondsBetweenShakes)
        {
            mobilButton.Object.ShakePosition(ShakeSeconds, ShakeStrength);
            i = 0;
        }

        i += Clock.FrameTime;
    }
}
