namespace LastSeen.Game;

/// <summary>The conversation.</summary>
public sealed partial class MessageChildPanelView : Component
{
    public static MessageChildPanelView? Instance => Stage.Live<MessageChildPanelView>();

    public void Init() { } // PENDING
}
