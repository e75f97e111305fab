namespace LastSeen.Game;

/// <summary>The contact list.</summary>
public sealed partial class MessagePanelView : Component
{
    public static MessagePanelView? Instance => Stage.Live<MessagePanelView>();

    public void Init() { } // PENDING

    public void RefreshPerson() { } // PENDING
}
