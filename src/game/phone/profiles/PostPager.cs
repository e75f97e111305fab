/*
 * Keeps the dots and arrows in step with the list in OnLateFrame, while a tap on an arrow only
 * sets the list's SnapTarget.
 */
namespace LastSeen.Game;

/// <summary>A dot for each post, and arrows for those who would rather not swipe.</summary>
public sealed class PostPager : Component
{
    public RecyclingList posts = null!;
    public Button newer = null!;
    public Button older = null!;
    public SceneObject dots = null!;
    public Layout dot = null!;
    public SceneObject swipeHint = null!;

    /// <summary>
    /// A pending target counts as current, so two quick taps on older at post 2 lead to 3 and then
    /// 4.
    /// </summary>
    private int Current => posts.SnapTarget ?? posts.NearestIndex;

    protected override void OnFirstRun()
    {
        newer.Clicked += () => posts.SnapTarget = Current - 1;
        older.Clicked += () => posts.SnapTarget = Current + 1;
    }

    protected override void OnLateFrame()
    {
        while (dots.ChildCount < posts.Count)
            dot.Create(dots);
        for (var i = 0; i < dots.ChildCount; i++)
            dots.Child(i).Child(0).Active = i == Current;

        dots.Active = swipeHint.Active = posts.Count > 1;
        newer.Object.Active = Current > 0;
        older.Object.Active = Current < posts.Count - 1;
    }
}
