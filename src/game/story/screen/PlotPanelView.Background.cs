namespace LastSeen.Game;

// Changes of place. The picture lies on a panel of its own, behind the characters, which outlives this screen.
public sealed partial class PlotPanelView
{
    /// <summary>The background that stands for "later, in the same place".</summary>
    private const int LaterBackground = 2002;
    private const int KeptBackground = 0;
    private const float PanSeconds = 6;

    /// <summary>The size at which a place pans across the screen.</summary>
    public static readonly Vector2 BackgroundSize = new(2264, Screen.Height);
    private static readonly Vector2 PanStart = new(-700, 0);
    private static readonly Vector2 PanEnd = new(500, 0);

    /// <summary>False while the background may be another scene's: on a new screen, and after a skip.</summary>
    private bool ownsBackground;

    private Tween? pan;

    /// <summary>True from the start of a pan until the story comes back.</summary>
    public bool IsPanning => pan is not null;

    public void ChangeBG(int id)
    {
        var pool = UIManage.GetIstance();
        if (!ownsBackground)
            RestoreBackground(Story.CurrentNode);
        if (id == pool.BgId)
            return;

        pool.BgId = id;
        BGAnimtor(id);
    }

    /// <summary>Whether a node's background names a picture, rather than keeping the last or letting time pass.</summary>
    public static bool IsPlace(int id) => id is not (KeptBackground or LaterBackground);

    /// <summary>Shows a node's background as it stands once its scene is under way, without pan or caption.</summary>
    public void RestoreBackground(SummaryInfo? node)
    {
        ownsBackground = true;
        if (node is null)
            return;

        var rows = Story.GetDatas();
        var place = rows.FindLastIndex(
            rows.IndexOf(node), row => row.BgPictureRes is not (KeptBackground or LaterBackground));
        var isLater = node.BgPictureRes == LaterBackground;
        var picture = place < 0 ? null : Res.Picture(rows[place].BgPictureRes);
        SetBackground(picture, isLater ? Vector2.Zero : PanEnd, isLater);
    }

    /// <summary>Puts the story away while a new place, or a later hour, is introduced.</summary>
    private void BGAnimtor(int id)
    {
        AbandonPan();
        ShowStory(false);
        if (id == LaterBackground)
            LetTimePass();
        else
            PanAcross(id);
    }

    private void LetTimePass()
    {
        Prefabs.Create(EnumScene.FADEINOUT)?.Get<FadeInOutPanel_1>().SetFadeInOut(() => { }, 0);
        SetBackground(null, Vector2.Zero, overlaid: true);
        if (OpenCaption() is { } caption)
        {
            caption.isFade = true;
            caption.StartIE();
        }

        ShowStory(true);
    }

    private void PanAcross(int id)
    {
        var picture = Res.Picture(id);
        if (picture is null && id != KeptBackground)
            Log.Error($"There is no picture {Res.Describe(id)}.");

        var background = SetBackground(picture, PanStart, overlaid: false);
        // The caption of a "later" scene may still be on its way out, and would take this one with it.
        Panels.Close(EnumScene.SCENEHINT);
        OpenCaption();
        pan = background?.MoveAnchored(PanEnd, PanSeconds).OnComplete(() => Fade.Through(EndPan));
    }

    private void EndPan()
    {
        if (!Exists || pan is not { IsRunning: false })
            return;

        AbandonPan();
        ShowStory(true);
    }

    private void AbandonPan()
    {
        if (pan is null)
            return;

        pan.Stop();
        pan = null;
        Panels.Close(EnumScene.SCENEHINT);
    }

    /// <param name="picture">Null keeps the one on show.</param>
    private static SceneObject? SetBackground(Picture? picture, Vector2 position, bool overlaid)
    {
        if (Panels.Open(EnumScene.PLOTBG) is not { } background)
            return null;

        if (picture is not null)
            background.Get<Image>().Picture = picture;
        background.Child(0).Active = overlaid;
        background.AnchoredPosition = position;
        background.Size = BackgroundSize;
        return background;
    }

    private static SceneHintView? OpenCaption()
    {
        var caption = Panels.Open<SceneHintView>(EnumScene.SCENEHINT);
        caption?.SetText(Story.CurrentNode?.Words ?? "");
        return caption;
    }

    /// <summary>Puts away, or brings back, everything of the story that would stand before the background.</summary>
    public void ShowStory(bool shown)
    {
        var amount = shown ? 1 : 0;
        Object.Scale = new Vector2(amount);
        runner.ModelController(amount, amount);
        runner.AudioController(amount);
        Panels.Find(EnumScene.MOBILETIPS)?.Scale = Object.Scale;
        Panels.Find(EnumScene.MASKPANEL)?.Scale = Object.Scale;

        var mask = Panels.Find<MaskPanelView>(EnumScene.MASKPANEL);
        if (shown)
            mask?.AudioPlay();
        else
            mask?.AudioStop();
    }
}
