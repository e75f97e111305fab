namespace LastSeen.Game;

/// <summary>The phone and its stack of pages.</summary>
public sealed partial class MobilePanelView : Component
{
    public static MobilePanelView? Instance => Stage.Live<MobilePanelView>();

    public static SceneObject? ParentPhone => null; // PENDING
    public SceneObject? NowPanel { get; set; }

    public delegate void InitCallBack(SceneObject pages);

    public event Action? EventOpenGame { add { } remove { } }

    public event Action? EventOpenGuide { add { } remove { } }

    public int PageIndex { get; set; }

    public Button? backButton { get; set; }

    public void Init() { } // PENDING

    public void CheckRedPoint() { } // PENDING

    public void SetSelfDown() { } // PENDING

    public void SlideToLeftInitUI(InitCallBack? initCallBack) { } // PENDING

    public void BackMainClick() { } // PENDING
}
