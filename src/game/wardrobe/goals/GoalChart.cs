namespace LastSeen.Game;

/// <summary>
/// For each attribute that a goal asks for, a bar of what the outfit scores and a marker at what it must.
/// </summary>
public sealed class GoalChart
{
    private const float FullScore = 100;
    private const int CaptionChild = 0, MarkerChild = 1, FirstBarChild = 3;

    private readonly SceneObject rows;
    private readonly float barWidth;
    private readonly Vector2 markerAtZero;

    private GoalChart(SceneObject chart, float barWidth, Vector2 markerAtZero) =>
        (rows, this.barWidth, this.markerAtZero) = (chart.Child(0), barWidth, markerAtZero);

    /// <summary>The chart beside the heroine. Its bars are as wide as Panel/ReLoadingPanel draws them.</summary>
    public static GoalChart Small(SceneObject chart) => new(chart, 260, new Vector2(-130, 0));

    /// <summary>The chart of Widgets/Wardrobe/GoalPanel, whose markers hang above the bars.</summary>
    public static GoalChart Big(SceneObject chart) => new(chart, 383, new Vector2(-188.5f, 36));

    public void Draw(ChangeAvatarInfo goal, int[] scores)
    {
        foreach (var (charm, row) in Charm.All.Where(charm => charm.ScoreOf(goal) > 0).Zip(rows.Children))
        {
            row.Active = true;
            row.Child(CaptionChild).Get<Text>().Value = Texts.Get(charm.NameText);
            row.Child(MarkerChild).LocalPosition =
                markerAtZero + new Vector2(charm.ScoreOf(goal) / FullScore * barWidth, 0);
            var bar = row.Child(FirstBarChild + 2 * charm.Index);
            bar.Active = true;
            bar.Get<Image>().FillAmount = scores[charm.Index] / FullScore;
        }
    }

    public void Clear()
    {
        foreach (var row in rows.Children)
        {
            foreach (var part in row.Children.Skip(MarkerChild + 1).SkipLast(1))
                part.Active = false;
            row.Active = false;
        }
    }
}
