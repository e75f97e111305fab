/*
 * Fills the goal card with the person, their likes and a chart of the outfit's scores. Open draws
 * and Close clears, and they should alternate because drawing only switches chart parts on.
 */
namespace LastSeen.Game;

/// <summary>The wardrobe's card of whom the heroine dresses for, what they like and what she must score.</summary>
public sealed class GoalPanel(SceneObject panel)
{
    private const int PersonChild = 2, CloseChild = 5;
    private const int LikesShown = 3, NameChild = 3, DescriptionChild = 5;

    public Button CloseButton => panel.Child(CloseChild).Get<Button>();

    private GoalChart Chart => GoalChart.Big(panel.Find("CharmViews"));

    public void Open(ChangeAvatarInfo? goal, int[] scores)
    {
        panel.Active = true;
        // Without a goal the card still opens, with its contents untouched.
        if (goal is null)
            return;

        var person = panel.Child(PersonChild);
        var (particulars, portrait) = (person.Child(0), person.Child(1));
        ShowLikes(particulars, goal.InterestHint.Split(','));
        if (Res.Picture(goal.HeadRes) is { } head)
            portrait.Get<Image>().Picture = head;
        particulars.Child(NameChild).Get<Text>().Value = goal.Name;
        particulars.Child(DescriptionChild).Get<Text>().Value = goal.Desciption;
        Chart.Draw(goal, scores);
    }

    public void Close()
    {
        panel.Active = false;
        // Otherwise the next goal's chart would still show this one's bars.
        Chart.Clear();
    }

    private static void ShowLikes(SceneObject particulars, string[] likes)
    {
        Log.Info($"喜好{likes.Length}");
        // Runs over the places, not the likes: "a,b" hides the third place, and a fourth like is
        // dropped. An empty hint splits into one empty text, so the first place stays active.
        for (var i = 0; i < LikesShown; i++)
        {
            particulars.Child(i).Active = i < likes.Length;
            particulars.Child(i).Child(0).Get<Text>().Value = likes.ElementAtOrDefault(i) ?? "";
        }
    }
}
