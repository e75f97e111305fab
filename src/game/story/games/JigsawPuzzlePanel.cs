namespace LastSeen.Game;

/// <summary>One piece of the jigsaw. Its place is the child of "AllImage" that has the piece's name.</summary>
public sealed class JigsawPuzzlePanel : Component, IPressHandler, IDragHandler
{
    private const int Pieces = 9;
    private const float SnapDistance = 60;
    private const float AdmiringSeconds = 1;
    private const string SnapSound = "Audios/snap";

    private SceneObject? canvas;
    private SceneObject? AllImage;

    /// <summary>From the pointer to the piece, so that it is carried by the spot at which it was taken.</summary>
    private Vector2 offset;

    /// <summary>Where the piece lay at first, in the world, once <see cref="istrue"/> is set.</summary>
    private Vector2 pos;
    private bool istrue;

    private static SummaryManager Story => SummaryManager.Instance;

    private SceneObject imgRect => Object;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!istrue)
            (pos, istrue) = (imgRect.WorldPosition, true);
        if (canvas?.ScreenToLocal(pointer.Position) is { } point)
            offset = imgRect.AnchoredPosition - point;
        imgRect.MoveToFront();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (canvas?.ScreenToLocal(pointer.Position) is { } point)
            imgRect.AnchoredPosition = offset + point;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => offset = Vector2.Zero;

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (AllImage?.TryChild(Object.Name) is { } place)
            DropOn(place);
        if (Story.Speed >= Pieces)
            StartStep(nameof(BeginGame), BeginGame());
        offset = Vector2.Zero;
    }

    protected override void OnFirstRun()
    {
        canvas = SceneObject.FindInScene("CanvasCommon");
        AllImage = SceneObject.FindInScene("AllImage");
        Story.Speed = 0;
    }

    private static IEnumerable<Wait> BeginGame()
    {
        yield return Wait.Seconds(AdmiringSeconds);
        Log.Info("num");
        StoryGames.HandBack();
        Panels.Close(EnumScene.JIGSAWPUZZLE);

        // The story put its box away for the jigsaw, and has nothing to say until the next tap.
        if (PlotPanelView.Instance is { } screen)
        {
            screen.DialougViewImage(DialogueBox.Narration, true);
            screen.dialogueText.Value = Texts.Get(TextId.JigsawFinished);
        }
    }

    private void DropOn(SceneObject place)
    {
        if (Vector2.Abs(imgRect.LocalPosition - place.LocalPosition) is not { X: < SnapDistance, Y: < SnapDistance })
        {
            imgRect.WorldPosition = pos;
            return;
        }

        imgRect.SetParent(place);
        imgRect.LocalPosition = Vector2.Zero;
        imgRect.Rotation = 0;
        Object.Get<Image>().CatchesTaps = false;
        AudioManager.Instance.LoadAudioClip(SnapSound);
        Story.Speed++;
    }
}
