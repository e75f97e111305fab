namespace LastSeen.Game;

/// <summary>The loading screen. When it goes, it decides how the game begins.</summary>
public sealed partial class LoadingPanel : Component
{
    /// <summary>The bar.</summary>
    public Image ProgressBlack = null!;
    public Text ProgressText = null!;

    public static LoadingPanel? Instance => Stage.Live<LoadingPanel>();

    public void OnProgressUpdate(float progress) => ProgressBlack.FillAmount = progress;

    protected override void OnCreated()
    {
        LoadingManager.Instance.OnProgressUpdate += OnProgressUpdate;
        ProgressBlack.FillAmount = 0;
    }

    protected override void OnFirstRun()
    {
        Object.Scale = Vector2.One;
        Panels.Open(EnumScene.LOADING_2);
    }

    protected override void OnFrame() => ProgressText.Value = $"{(int)MathF.Round(ProgressBlack.FillAmount * 100)}%";

    protected override void OnDestroyed()
    {
        LoadingManager.Instance.OnProgressUpdate -= OnProgressUpdate;
        if (Panels.Find<MainPanelView>(EnumScene.HOMEPAGE) is not { } home)
            return;

        if (!SaveGame.Record.NameInput)
        {
            home.LoadPanel.Active = true;
            return;
        }

        MainManager.Instance.PlayBackgound(true);
        // A player who left during the first chat is led back to it. The sign-in would lie under that overlay.
        if (MainManager.Instance.GetGuidanceMode(EnumGuidType.MESSAGE))
            GuidanceManager.Instance.BeginGuid(GuideSection.Home);
        else
            home.OfferSignInIfDue();
    }
}
