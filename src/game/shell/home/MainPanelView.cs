namespace LastSeen.Game;

/// <summary>The home screen.</summary>
public sealed partial class MainPanelView : Component
{
    public static MainPanelView? Instance => Stage.Live<MainPanelView>();

    public SceneObject? LoadPanel { get; set; }

    public void Init() { } // PENDING

    public void CheckRedPoint() { } // PENDING

    public void CheckTiLi() { } // PENDING

    public void ShopBtnClick() { } // PENDING

    public void SignInBtnClick() { } // PENDING

    public void StartGame(int StroyID) { } // PENDING

    public void BindBtn(Button button, int SummaryRes, string? fileName) { } // PENDING

    public void OpenUnlockPanel(SceneObject? go, int Checkpoint) { } // PENDING

    protected override void OnFirstRun() => UIManage.GetIstance().PanelPool.TryAdd(EnumScene.HOMEPAGE, Object);
}
