/*
 * Builds the cells once, when the panel first runs, and shows days before signNum as claimed. A
 * claim later calls LightUp, and the panel leaves when the returned tween completes.
 */
namespace LastSeen.Game;

// The seven day cells: two rows of three, and the last day across the third row.
public sealed partial class SignInPanelView
{
    private const int Columns = 3;
    private const float Gap = 16;
    private const float LightUpSeconds = 1;

    /// <summary>The parent of the cells, which they fill.</summary>
    public SceneObject SignInContent = null!;

    /// <summary>What the last day shows in place of a bolt.</summary>
    public Picture lastPrize = null!;

    private readonly List<SceneObject> DailyBox = [];

    private static int LastDay => State.EnergeCount.Count - 1;

    public void InitItem()
    {
        foreach (var (day, reward) in State.EnergeCount.Index())
        {
            if (Prefabs.Create(EnumScene.DAILYBOX, SignInContent) is not { } cell)
                continue;

            // MarkClaimed and LightUp look cells up by day, so they are added in day order, and
            // before MarkClaimed is called below.
            DailyBox.Add(cell);
            cell.Name = $"{day}";
            Place(cell, day);
            cell.Find<Text>("DailyText").Value = $"Day{day + 1}";
            cell.Find<Text>("EnergeText").Value = $"x{reward}";
            cell.Find("Today").Active = day == State.signNum && State.CanClaim;
            if (day == LastDay)
                cell.Find<Image>("Prize").Picture = lastPrize;
            if (day >= State.signNum)
                continue;

            cell.Get<Image>().Color = Color.White;
            MarkClaimed(day);
        }
    }

    private void Place(SceneObject cell, int day)
    {
        // The added gap stands for the one that the last column lacks. A content 332 wide gives
        // steps of 116 and cells of 100; day 4 sits at (116, -116) if the height is equal, and the
        // last day is 3 * 116 - 16 = 332 wide.
        var step = (SignInContent.Size + new Vector2(Gap)) / Columns;
        cell.AnchorMin = cell.AnchorMax = cell.Pivot = Vector2.UnitY;
        cell.AnchoredPosition = new Vector2(day % Columns, -(day / Columns)) * step;
        cell.Size = new Vector2(day == LastDay ? Columns : 1, 1) * step - new Vector2(Gap);
    }

    private void MarkClaimed(int day)
    {
        DailyBox[day].Find("Claimed").Active = true;
        DailyBox[day].Find("LightImage").Active = day == LastDay;
    }

    private Tween LightUp(int day)
    {
        // The marks appear at once, and only the colour takes its second.
        MarkClaimed(day);
        return DailyBox[day].Get<Image>().ColorTo(Color.White, LightUpSeconds);
    }
}
