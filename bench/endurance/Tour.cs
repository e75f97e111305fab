namespace LastSeen.Bench;

/// <summary>Opens whatever a player can open without moving the story on, and closes it as a player does.</summary>
internal static class Tour
{
    private const float ReachSeconds = 10;

    /// <summary>Each way starts on the home screen, and ends early at a control that the save keeps out of reach.</summary>
    private static readonly string[][] Ways =
    [
        ["ShopButton"],
        ["SignInButton"],
        ["NewGameButton"],
        ["Two Profiles/PersonFileMainButton"],
        ["MobiPhonelButton", "MessageButton", "MessageContent/Z", "BackButton", "BackButton", "StoriesButton"],
        ["MobiPhonelButton", "ProfileButton", "HomePageContent/0", "Older"],
        ["MobiPhonelButton", "SearchButton", "SearchTextFrame", "Harbour", "SearchObject/SearchButton"],
        ["ReloadButton", "di_Mall", "di_top", "CameraButton", "ChangeClothesButton", "ChangeBgButton"],
        ["The Tenant/PersonFileMainButton", "functionButton", "di_events", "BackButton_Event", "ProgressButton"],
        ["LoadButton", "Auto", "StartButton", "functionButton", "di_file", "CloseButton", "di_setting"],
    ];

    public static Player Tours(this Player player)
    {
        var guide = new Walkthrough(player, Chapter.None);
        foreach (var way in Ways)
        {
            guide.PlaysUntil(() => guide.Front == EnumScene.HOMEPAGE && FadeInOutPanel_1.Instance is null);
            foreach (var control in way.TakeWhile(control => ComesWithinReach(player, control)))
                player.Taps(control).Waits(0.6f);
            player.Waits(0.5f);
        }

        return guide.PlaysUntil(() => guide.Front == EnumScene.HOMEPAGE).Waits(ReachSeconds);
    }

    private static bool ComesWithinReach(Player player, string control)
    {
        const float glance = 0.25f;
        for (var waited = 0f; waited < ReachSeconds && !player.CanTap(control); waited += glance)
            player.Waits(glance);
        return player.CanTap(control);
    }
}
