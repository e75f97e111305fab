using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>
/// Looks at the screen after every move of a playthrough. It notes each text that is cut off, and keeps a picture of
/// each panel, each tutorial overlay and some moments of each chapter.
/// </summary>
internal sealed class Album(Player player, Walkthrough walkthrough)
{
    private const float SettleSeconds = 1.2f;
    private const int LinesBetweenPictures = 30;

    public HashSet<string> Pictures { get; } = [];

    public HashSet<string> Clipped { get; } = [];

    public void Look()
    {
        Clipped.UnionWith(player.ClippedTexts());
        if (Subject() is not { } name || Pictures.Contains(name))
            return;

        // What has just come into view is still sliding or fading in.
        player.Waits(SettleSeconds);
        if (Subject() == name)
            Keep(name);
    }

    public void Keep(string name)
    {
        Pictures.Add(name);
        player.Screenshots($"playthrough-{name}");
    }

    private string? Subject()
    {
        if (walkthrough.Overlays.Find(overlay => overlay.Target is not null) is { } spotlight)
            return $"tutorial-{spotlight.Object.Get<GuidancesTextView>().TextID}";

        var chapter = SummaryManager.Instance.CurrentPlotID;
        return walkthrough.Front switch
        {
            EnumScene.NONE or EnumScene.FADEINOUT => null,
            EnumScene.STORYPLAY => StoryMoment() is { } moment ? $"{chapter}-{moment}" : null,
            EnumScene.MESSAGE_2 => MessageManager.PlayerOptions[0] == 0 ? null : $"{chapter}-chat",
            EnumScene.MYPROFILE_2 => $"{chapter}-posts",
            EnumScene.SEARCH_2 => $"{chapter}-results",
            EnumScene.DIALOG when Panels.IsPooled(EnumScene.MOBILETIPS) => "notification",
            EnumScene.DIALOG when player.CanSee("To be continued") => "to-be-continued",
            EnumScene.HOMEPAGE when MainPanelView.Instance?.LoadPanel.Active == true => "opening",
            var panel => $"{panel}".ToLowerInvariant(),
        };
    }

    private string? StoryMoment() => PlotManager.Instance switch
    {
        { isvideo: true } => "video",
        _ when Panels.IsPooled(EnumScene.SCENEHINT) => "caption",
        _ when Panels.IsPooled(EnumScene.ARXHIVETIPS) => "save-banner",
        _ when player.Options().Count > 0 => "options",
        { isEnd: false } when PlotPanelView.Instance is { IsPanning: false } && SummaryManager.Instance.isChoices =>
            $"line-{LinesRead() / LinesBetweenPictures}",
        _ => null,
    };

    private static int LinesRead() => SummaryManager.Instance.RowsOf(SaveGame.Record.AllID).Count();
}
