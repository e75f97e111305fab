namespace LastSeen.Game;

// The row's children are always the left, the middle and the right card; a turn reorders them.
public sealed partial class RaceChoicePanelView : IDragHandler
{
    private const int Left = 0, Middle = 1, Right = 2;
    private const float FirstCardX = 200, CardSpacing = 400;
    private const float TurnDistance = CardSpacing / 2;
    private const float SideScale = 0.8f;
    private const float TurnSeconds = 0.3f, ReturnSeconds = 0.2f;
    private static readonly Vector2 RowRest = new(-200, -650);

    private SceneObject MiddleCard => content.Child(Middle);

    /// <summary>The card that comes to the middle if the row is let go now.</summary>
    private int Coming => (content.AnchoredPosition.X - RowRest.X) switch
    {
        > TurnDistance => Left,
        <= -TurnDistance => Right,
        _ => Middle,
    };

    public void ChildMove(float pos)
    {
        foreach (var card in content.Children)
            card.MoveAnchored(new Vector2(card.AnchoredPosition.X + pos, 0), TurnSeconds);
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        content.StopTweens();
        foreach (var card in content.Children)
        {
            card.StopTweens();
            card.Scale = new Vector2(card == MiddleCard ? 1 : SideScale);
        }
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var pulled = Math.Clamp(pointer.Position.X - pointer.PressPosition.X, -CardSpacing, CardSpacing);
        content.AnchoredPosition = RowRest + new Vector2(pulled, 0);

        // The card that has left the screen waits at the other end, for as long as the row is pulled that far.
        foreach (var (place, card) in content.Children.Index())
        {
            var waitsAt = Math.Abs(place - Coming) > 1 ? place + content.ChildCount * (Coming - Middle) : place;
            card.AnchoredPosition = new Vector2(FirstCardX + waitsAt * CardSpacing, 0);
        }
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (Coming is not Middle and var coming)
        {
            MiddleCard.ScaleTo(SideScale, TurnSeconds);
            content.Child(coming).ScaleTo(1, TurnSeconds);
            content.Child(coming == Left ? Right : Left).SiblingIndex = coming;
            ChildMove((Middle - coming) * CardSpacing);
        }

        content.MoveAnchored(RowRest, ReturnSeconds);
    }
}
