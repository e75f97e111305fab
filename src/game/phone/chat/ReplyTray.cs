namespace LastSeen.Game;

/// <summary>Stacks the reply buttons as they grow and shrink, and pushes the chat up as a phone's keyboard does.</summary>
public sealed class ReplyTray : Component
{
    private const float Gap = 18;

    public ScrollView list = null!;

    protected override void OnLateFrame()
    {
        var height = 0f;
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
