namespace LastSeen.Game;

/// <summary>
/// Reads and draws, off the frame, what the next few lines of a story show: while one line is read, the characters,
/// places, videos and sounds of those that may follow are made ready.
/// </summary>
internal static class Foresight
{
    /// <summary>How many taps ahead, along every way the story may go.</summary>
    private const int LinesAhead = 3;

    /// <param name="rowOf">The chapter's node of an identifier, or null.</param>
    public static void From(SummaryInfo shown, Func<int, SummaryInfo?> rowOf, bool andShown = false)
    {
        var met = new HashSet<int> { shown.Id };
        List<SummaryInfo> front = [shown];
        if (andShown)
            Prepare(shown);
        for (var step = 0; step < LinesAhead && front.Count > 0; step++)
        {
            front = [.. front.SelectMany(Followers).Where(node => met.Add(node.Id))];
            front.ForEach(Prepare);
        }

        // A line leads to its next, or to the options of its decision, and a wardrobe goal to its success.
        IEnumerable<SummaryInfo> Followers(SummaryInfo node) =>
            Tools.IdList(node.NextIds).Append(node.ClothesSuccessNextId).Select(rowOf).OfType<SummaryInfo>();
    }

    private static void Prepare(SummaryInfo node)
    {
        foreach (var character in Tools.IdList(node.ModelRes))
            Resources.Prepare<Rig>(Res.Path(character));
        if (PlotPanelView.IsPlace(node.BgPictureRes) && Res.Picture(node.BgPictureRes) is { } place)
            Stage.Current.Renderer.Prepare(place, PlotPanelView.BackgroundSize);
        Resources.Prepare<VideoClip>(Res.Path(node.VedioRes));
        Resources.Prepare<SoundClip>(Res.Path(node.BgSoundRes));
    }
}
