using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>Moves on the phone and in its chats.</summary>
public static class ChatMoves
{
    private const float LongestThread = 60;

    /// <summary>Replaces the lines of all chats, in both languages.</summary>
    public static Setup WithMessages(this Setup setup, params PlotMsgInfo[] rows) =>
        setup.WithTable("Configs/PlotMsgInfo", rows).WithTable("Configs/PlotMsgInfo_English", rows);

    /// <summary>Takes the phone out on the home screen.</summary>
    public static Player OpensPhone(this Player player) => player.Taps("MobiPhonelButton").Waits(1);

    /// <summary>Goes from the phone's first page to the conversation with a contact.</summary>
    public static Player OpensChatWith(this Player player, string contact) =>
        player.TurnsPage("MessageButton").TurnsPage($"MessageContent/{contact}");

    /// <summary>Reads on until the story announces a message, and opens it.</summary>
    public static Player OpensNewMessage(this Player player) =>
        player.ReadsUntil(EnumScene.MOBILETIPS).Taps("New Message").Waits(0.6f);

    /// <summary>Picks the reply at this place, counted from 1, and sends it.</summary>
    public static Player Replies(this Player player, int option = 1)
    {
        player.Taps($"speek_{option}Button");
        // A reply that blocks or unblocks has gone already.
        if (MessageChildPanelView.Instance?.sendLight.Active == true)
            player.Taps("SendButton");
        return player.Waits(1);
    }

    public static Player SendsPicture(this Player player) => player.Taps("PictrueButton").Waits(1);

    /// <summary>
    /// Plays the open conversation until the thread leaves it for the story, the wardrobe or its failure. At each text
    /// reply it takes the option that <paramref name="choose"/> names, or else the first.
    /// </summary>
    public static Player ChatsToTheEnd(this Player player, Func<int>? choose = null)
    {
        while (true)
        {
            player.WaitsUntil(() => IsOver() || IsOffering() || MessageManager.Instance.OSMod, LongestThread);
            if (IsOver())
                return player;

            if (MessageManager.Instance.OSMod)
                player.Waits(0.5f).TapsAt(0, 0);
            else if (MessageManager.Instance.PictureMode)
                player.SendsPicture();
            else
                player.Replies(choose?.Invoke() ?? 1);
        }

        static bool IsOver() =>
            MessageChildPanelView.Instance is null
            || MessageManager.Instance is { HasLeftForStory: true } or { isFailed: true };

        static bool IsOffering() => MessageManager.PlayerOptions[0] != 0;
    }

    /// <summary>Taps Main and waits until the phone has gone.</summary>
    public static Player PutsPhoneAway(this Player player) =>
        player.Taps("MainButton").WaitsUntil(() => MobilePanelView.Instance is null);

    /// <summary>Taps whatever the tutorial's overlay points at, as soon as it points at something.</summary>
    public static Player FollowsOverlay(this Player player)
    {
        player.Waits(1).WaitsUntil(() => Stage.Live<Spotlight>()?.Target is not null, what: "an overlay to point");
        return player.Taps(Stage.Require<Spotlight>().Target!);
    }
}
