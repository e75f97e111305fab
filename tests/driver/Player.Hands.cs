namespace LastSeen.Tests;

public sealed partial class Player
{
    /// <summary>
    /// Taps the control with this name, path ending or visible text, once it stands still where the pointer can reach
    /// it. One that stays covered, hidden or off the screen fails.
    /// </summary>
    public Player Taps(string nameOrText, float seconds = 20) =>
        Taps(() => Candidates(nameOrText), nameOrText, seconds);

    public Player Taps(SceneObject control, float seconds = 20) => Taps(() => [control], control.Path, seconds);

    public Player TapsAt(Vector2 point)
    {
        Stage.Input.Move(point);
        Stage.Input.Press();
        Stage.Input.Release();
        return Steps(2);
    }

    public Player TapsAt(float x, float y) => TapsAt(new Vector2(x, y));

    public bool CanTap(string nameOrText) => Candidates(nameOrText).Any(control => PointOn(control) is not null);

    /// <summary>A point at which the pointer reaches the control, or null.</summary>
    public Vector2? PointOn(SceneObject control)
    {
        var area = control.ScreenBounds.Intersect(Screen.Bounds);
        if (!control.ActiveInScene || area.IsEmpty)
            return null;

        // A label is reached through whatever it is written on, as long as that belongs to the same button.
        var owner = control.InAncestors<Button>()?.Object
            ?? (control.TryGet<Text>() is null ? control : control.Parent ?? control);
        foreach (var (x, y) in new[] { (0.5f, 0.5f), (0.5f, 0.85f), (0.5f, 0.15f), (0.15f, 0.5f), (0.85f, 0.5f) })
        {
            var point = area.Min + area.Size * new Vector2(x, y);
            if (Stage.Input.HitAt(point)?.IsWithin(owner) == true)
                return point;
        }

        return null;
    }

    public Player Drags(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Stage.Input.Move(from);
        Stage.Input.Press();
        Steps();
        var frames = Math.Max(1, (int)(seconds * Clock.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Steps();
        }

        Stage.Input.Release();
        return Steps();
    }

    /// <summary>Turns the wheel over a point; negative notches scroll down.</summary>
    public Player Scrolls(Vector2 over, float notches)
    {
        Stage.Input.Move(over);
        Stage.Input.Wheel(new Vector2(0, notches));
        return Waits(1.5f);
    }

    public Player Types(string text)
    {
        Stage.Input.Type(text);
        return Steps();
    }

    public Player Presses(Key key)
    {
        Stage.Input.PressKey(key);
        return Steps();
    }

    private Player Taps(Func<IEnumerable<SceneObject>> find, string what, float seconds)
    {
        const float stillEnough = 2;
        Vector2? now = null;
        WaitsUntil(
            () =>
            {
                var before = now;
                now = find().Select(PointOn).FirstOrDefault(point => point is not null);
                return (now - before)?.Length() < stillEnough;
            },
            seconds,
            $"\"{what}\" to be within reach");
        return TapsAt(now!.Value);
    }

    private IEnumerable<SceneObject> Candidates(string nameOrText)
    {
        Stage.MakeCurrent();
        var lastName = nameOrText[(nameOrText.LastIndexOf('/') + 1)..];
        foreach (var item in Stage.Root.SelfAndDescendants())
        {
            if (item.Name == nameOrText || (item.Name == lastName && item.Path.EndsWith("/" + nameOrText)))
                yield return item;
        }

        var labels = VisibleFields().Where(field => field.PlainText.Contains(nameOrText));
        foreach (var field in labels.OrderBy(field => field.PlainText.Length))
            yield return field.Object;
    }
}
