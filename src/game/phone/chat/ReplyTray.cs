namespace LastSeen.Game;

/// <summary>Stacks the reply buttons as they grow and shrink, and pushes the chat up as a keyboard does.</summary>
public sealed class ReplyTray : Component
{
    private const float Gap = 18;

    /// <summary>The box of a thought would hide the very line that the heroine is thinking about.</summary>
    private const float ThoughtRoom = 420;
    private const float LiftPerFrame = 14;

    public ScrollView list = null!;

    private float lift;

    protected override void OnLateFrame()
    {
        lift = Math.Clamp(lift + (MessageManager.Instance.OSMod ? LiftPerFrame : -LiftPerFrame), 0, ThoughtRoom);
        var height = lift;
        for (var i = Object.ChildCount - 1; i >= 0; i--)
        {
            var button = Object.Child(i);
            var share = button.Active ? button.Scale.Y : 0;
            button.AnchoredPosition = new Vector2(0, height + button.Size.Y * share / 2);
            height += (button.Size.Y + Gap) * share;
        }

        var growth = height - Object.SizeOffset.Y;
        if (growth == 0)
            return;

        var showsNewest = list.Offset >= list.MaxOffset - 1;
        Object.SizeOffset = Object.SizeOffset with { Y = height };
        list.Object.SizeOffset -= new Vector2(0, growth);
        list.Object.AnchoredPosition += new Vector2(0, growth / 2);
        if (showsNewest)
            list.Offset = list.MaxOffset;
    }
}
