namespace LastSeen.Game;

public sealed partial class MobilePanelView
{
    private const float LowerSeconds = 0.5f;

    private bool isLowering;

    /// <summary>Whether a page is on top and stays there: neither it nor the phone is on its way out.</summary>
    public bool KeepsInView(SceneObject page) => NowPanel == page && !isLowering;

    /// <summary>Puts the phone one screen below its place, from where it can rise.</summary>
    public void SetSelfDown() => Object.LocalPosition = new Vector2(0, -Screen.Height);

    /// <summary>Goes back one page, or leaves the phone from its first.</summary>
    public void BackBtnClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        if (EventTriggerListener.TryLock())
            GoBack();
        SetFlashing(false);
    }

    /// <summary>Leaves the phone from any page, for the story under it or else for the home screen.</summary>
    public void BackMainClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        if (!EventTriggerListener.TryLock())
            return;

        if (PageIndex <= 1)
        {
            AnimeManager.GetInstance().SliderPanelToRight(Object);
            ShowHomeIfNothingIsBehind();
            return;
        }

        isLowering = true;
        Object.MoveAnchored(Object.AnchoredPosition - new Vector2(0, Screen.Height), LowerSeconds)
            .OnComplete(ClosePhone)
            .OnInterrupted(AnimeManager.GetInstance().UnlockButton);
        ShowHomeIfNothingIsBehind();
        if (MessageManager.Instance.MessageJumpMode)
        {
            MessageManager.Instance.MessageJumpMode = false;
            SetFlashing(false);
            return;
        }

        MainPanelView.Instance?.CheckRedPoint();
    }

    /// <summary>Destroys the phone and its pages at once, and releases the double-tap lock.</summary>
    public void ClosePhone()
    {
        var pool = UIManage.GetIstance().PanelPool;
        var pushed = new List<EnumScene>();
        for (; PageIndex > 1; DropTopPage())
        {
            NowPanel?.Active = false;
            pushed.AddRange(pool.Where(held => held.Value == NowPanel).Select(held => held.Key));
        }

        ShowDepth(1);
        pushed.ForEach(Panels.Close);
        Panels.Close(EnumScene.MOBILEPHONE);
        AnimeManager.GetInstance().UnlockButton();
    }

    private static void ShowHomeIfNothingIsBehind()
    {
        if (!Panels.IsPooled(EnumScene.STORYPLAY) && !Panels.IsPooled(EnumScene.HOMEPAGE))
            Panels.Open(EnumScene.HOMEPAGE)?.SiblingIndex = 0;
    }

    private void GoBack()
    {
        if (PageIndex > 1)
        {
            SlideToRightInitUI();
        }
        else
        {
            AnimeManager.GetInstance().SliderPanelToRight(Object);
            PageName.Clear();
            EventOpenGame?.Invoke();
        }

        MainPanelView.Instance?.CheckRedPoint();
        if (PageIndex != 0)
            GuidanceManager.Instance.HasGuidance(GuideSection.Phone, GuideControl.PhoneBack);
        else
            GuidanceManager.Instance.EndGuid(GuideSection.Phone);
    }
}
