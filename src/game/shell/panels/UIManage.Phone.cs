/*
 * Brings up the phone from outside it, either directly on a page or by way of a locked phone with
 * a message banner. The public openers hand their pages to RaisePhoneOn, which opens the phone,
 * lowers it, pushes the pages in order and only then slides it up. The banner is a dialog that is
 * dressed as a phone, and its OK answer leads into the same conversation opener. Phone, pages and
 * banner share the panel pool, so closing one by its identifier works on what was entered here.
 */
using ClientFrame.Functions;

namespace LastSeen.Game;

public sealed partial class UIManage
{
    private const string NotificationLabel = "    <size=24>New Message</size>           <size=16>Now</size>";
    private const float NotificationTilt = 330;

    /// <summary>Brings the phone close enough for the banner's small print to be read.</summary>
    private const float LockedPhoneZoom = 1.3f;

    private static readonly Vector2 LockedPhoneSize = new(527, 1073);
    private static readonly Vector2 LockedPhoneStart = new(872, -228);
    private static readonly Vector2 BannerSize = new(450, 101);
    private static readonly Vector2 BannerPosition = new(0, 120);

    /// <summary>Raises the phone on the selected contact's conversation. Main is the only way out of it.</summary>
    public void OpenMassagePanelNew(OpenEnd? CallBack = null)
    {
        RaisePhoneOn(EnumScene.MESSAGE, EnumScene.MESSAGE_2);
        MobilePanelView.Instance?.backButton.Object.Active = false;
        // Runs even if the phone did not open, because RaisePhoneOn then returns without telling
        // its caller.
        CallBack?.Invoke();
    }

    public void OpenPersonPage(OpenEnd? CallBack = null)
    {
        RaisePhoneOn(EnumScene.MYPROFILE);
        CallBack?.Invoke();
    }

    public void OpenSearchPage(OpenEnd? CallBack = null)
    {
        RaisePhoneOn(EnumScene.SEARCH);
        CallBack?.Invoke();
    }

    /// <summary>Swings the locked phone in with a notification on it, and starts the thread unless that is 0.</summary>
    public void ShowNewMessageTips(int MessageID, OpenEnd? CallBack = null)
    {
        DialogBoxManager.Instance.ShowDialog(
            EnumDialogResut.OK, ok: NotificationLabel, cancel: "", callBack: OpenChat, resReadyCallBack: Announce);

        void Announce(DialogBoxPanal box)
        {
            DressAsLockedPhone(box);
            LockScreen.AddTo(box, PlotMsgManager.Instance.FirstContactLine(MessageID));
            if (MessageID != 0)
            {
                var chat = MessageManager.Instance;
                (chat.CheckComplete, chat.MessageSendComplete) = (false, true);
                chat.SetMsgID(MessageID);
            }

            // Keeps an entry that is already there, but reading PanelPool first drops destroyed
            // panels, so a banner that is gone does not block this one.
            PanelPool.TryAdd(EnumScene.MOBILETIPS, box.Object);
        }

        void OpenChat(EnumDialogResut answer)
        {
            // Any other answer leaves the pool entry in place, and CallBack does not run.
            if (answer != EnumDialogResut.OK)
                return;

            MessageManager.Instance.MessageJumpMode = true;
            OpenMassagePanelNew(CallBack);
            // Only forgets the entry and destroys nothing. CallBack has run by now, so it still
            // finds the banner pooled.
            PanelPool.Remove(EnumScene.MOBILETIPS);
        }
    }

    private static void DressAsLockedPhone(DialogBoxPanal box)
    {
        box.Object.ResetPlacement();
        Dress(box.BackGroundImage, "Textures/UI/phone", LockedPhoneSize, Vector2.Zero);
        Dress(box.OkButton?.Image, "Textures/UI/xiaoxi", BannerSize, BannerPosition);

        // The starting place and tilt must be set before the two animations, which bring the frame
        // to the centre from there.
        var frame = box.Object.Find("AnimeFrame");
        (frame.LocalPosition, frame.Rotation) = (LockedPhoneStart, NotificationTilt);
        frame.Scale = new Vector2(LockedPhoneZoom);
        AnimeManager.GetInstance().SliderPanelToCenter(frame);
        AnimeManager.GetInstance().RotateToCenter(frame);

        static void Dress(Image? image, string picture, Vector2 size, Vector2 position)
        {
            if (image is null)
                return;

            image.Picture = Resources.Load<Picture>(picture);
            (image.Object.Size, image.Object.LocalPosition, image.Object.Scale) = (size, position, Vector2.One);
        }
    }

    private void RaisePhoneOn(params EnumScene[] pages)
    {
        // A phone that is still sliding away would take the new pages with it.
        if (MobilePanelView.Instance is { PageIndex: 0 })
            Panels.Close(EnumScene.MOBILEPHONE);
        if (Panels.Open<MobilePanelView>(EnumScene.MOBILEPHONE) is not { } phone)
            return;

        phone.SetSelfDown();
        // Each open moves its page to the front and makes it the phone's NowPanel, so the last one
        // listed ends on top: MESSAGE, then MESSAGE_2 shows MESSAGE_2.
        foreach (var page in pages)
            ShowPanelNew(page, CallBack: () => phone.SlideToLeftInitUI(null), ParentSet: MobilePanelView.ParentPhone);
        Raise(phone);
    }

    private static void Raise(MobilePanelView phone)
    {
        // PageIndex is read here, so callers push their pages first.
        phone.ShowDepth(phone.PageIndex);
        AnimeManager.GetInstance().SliderPanelToUp(phone.Object);
    }
}
