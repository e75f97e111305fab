using ClientFrame.Functions;

namespace LastSeen.Game;

/// <summary>What the locked phone shows around its notification: the time, who has written, and what to do.</summary>
public sealed class LockScreen : Component
{
    public SceneObject card = null!;
    public Image portrait = null!;
    public Text sender = null!;

    /// <param name="opening">The contact's first line; null when no thread is announced.</param>
    public static void AddTo(DialogBoxPanal box, PlotMsgInfo? opening)
    {
        var screen = Layout.Create("Prefabs/LockScreen", box.Object.Find("AnimeFrame")).Get<LockScreen>();
        screen.card.Active = opening is not null;
        screen.sender.Value = opening?.Speaker;
        Avatar.Show(screen.portrait, opening?.CharacterHeadID ?? 0, blocked: false);

        // Under the banner's button, the card opens the chat too.
        if (box.OkButton is { } banner)
            screen.card.SetParent(banner.Object, keepWorldPlacement: false);
    }
}
