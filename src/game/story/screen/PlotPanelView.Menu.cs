namespace LastSeen.Game;

// The side menu and the ways out of the story.
public sealed partial class PlotPanelView
{
    /// <summary>Taps on an element of one of these names never advance the story.</summary>
    public const string MenuBackdrop = "SetupPanel", ShopName = "shangcheng1";

    private const float MenuGuideDelay = 0.3f;
    private const float PhoneGuideDelay = 0.8f;

    private SceneObject setUpPanel = null!;

    /// <summary>The side menu is out or on its way in, so a tap on the screen is not meant for the story.</summary>
    public bool IsMenuOut => setUpPanel.Find<Graphic>(MenuBackdrop).CatchesTaps;

    public void FunctionBtnClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        AnimeManager.GetInstance().SliderPanelToRightPlot(setUpPanel);
        setUpPanel.Find<Graphic>(MenuBackdrop).CatchesTaps = true;
        if (GuidanceManager.Instance.HasGuidance(GuideSection.Story, GuideControl.StoryMenu, MenuGuideDelay))
            TapShield.Cover(Object, MenuGuideDelay);
        setUpPanel.Find("di_file").Active = !Chapter.IsBelowMainStory(Story.CurrentPlotID);
        setUpPanel.Find("StrengthViewImage").Child(0).Get<Text>().Value = $"{Energy.Amount}";
        ShowChapterCard();
    }

    /// <summary>Closes the side menu.</summary>
    public void BackBtnClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        AnimeManager.GetInstance().SliderPanelToLeftPlot(setUpPanel);
        setUpPanel.Find<Graphic>(MenuBackdrop).CatchesTaps = false;
    }

    public void MainBtnClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        Fade.Through(() => Panels.Replace(EnumScene.STORYPLAY, EnumScene.HOMEPAGE));
    }

    public void MobilBtnClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        Fade.Through(() =>
        {
            UIManage.Animetion slideIn = AnimeManager.GetInstance().SliderPanelToLeft;
            if (Panels.Open<MobilePanelView>(EnumScene.MOBILEPHONE, slideIn) is { } phone)
            {
                phone.EventOpenGame += OpenThisScene;
                phone.EventOpenGuide += OpenGuide;
            }

            Panels.Close(EnumScene.STORYPLAY);
        });
        GuidanceManager.Instance.HasGuidance(GuideSection.Story, GuideControl.MenuPhone, PhoneGuideDelay);
    }

    public void SetUpBtnClick()
    {
        Panels.Open(EnumScene.SETUP, AnimeManager.GetInstance().SliderPanelToLeft);
        AnimeManager.GetInstance().SliderPanelToLeftPlot(setUpPanel);
        setUpPanel.Find<Graphic>(MenuBackdrop).CatchesTaps = false;
    }

    public void EventBtnclick()
    {
        BackBtnClick();
        Panels.Open(EnumScene.EVENTSPANEL);
        Panels.Close(EnumScene.MASKPANEL);
    }

    public void FileBtnClick() => Object.Find("FilePanel").Active = true;

    public void ShopBtnClick() => Log.Info(ShopName);

    /// <summary>Brings the story back after the phone. It is called on the view that the phone replaced.</summary>
    public void OpenThisScene() => Panels.Open(EnumScene.STORYPLAY);

    /// <summary>Puts the phone beneath the tutorial's overlays.</summary>
    public void OpenGuide() => Panels.Find(EnumScene.MOBILEPHONE)?.SiblingIndex = 0;

    private void ShowChapterCard()
    {
        if (CheckpointManager.Instance.GetData(Story.CurrentPlotID) is not { } chapter)
            return;

        setUpPanel.Find<Image>("ChapterPicture").Picture = Res.Picture(chapter.HeadRes);
        setUpPanel.Find<Text>("ChapterName").Value = chapter.Name;
        setUpPanel.Find<Text>("ChapterTarget").Value = chapter.Target;
    }
}
