namespace LastSeen.Engine;

public sealed partial class RecyclingList
{
    private readonly Dictionary<int, SceneObject?> shown = [];
    private readonly List<SceneObject> spare = [];

    /// <summary>The paths of the item layouts. A template is called by the last part of its path.</summary>
    public string[] Templates { get; set; } = [];

    /// <summary>The item at this index, if it is in view.</summary>
    public SceneObject? ShownItem(int index) => shown.GetValueOrDefault(index);

    /// <summary>For the supplier: a copy of a template, which may have served another index before.</summary>
    public SceneObject NewItem(string template)
    {
        var item = spare.FindLast(item => item.Name == template) ?? CreateItem(template);
        spare.Remove(item);
        item.Active = true;
        return item;
    }

    private SceneObject CreateItem(string template)
    {
        var item = Layout.Create(Templates.First(path => Path.GetFileName(path) == template), Content);
        item.Name = template;

        // Tied to the content's start, so that the item neither moves nor stretches as the content grows.
        var (size, min, max) = (item.Size, item.AnchorMin, item.AnchorMax);
        min[Axis] = max[Axis] = Horizontal ? 0 : 1;
        (item.AnchorMin, item.AnchorMax) = (min, max);
        item.Size = size;
        return item;
    }

    private SceneObject? Show(int index) =>
        shown.TryGetValue(index, out var item) ? item : shown[index] = supply(this, index);

    /// <summary>The old item is spare but still shown, so that the supplier gets it back without a flicker.</summary>
    private void Refill(int index)
    {
        var old = shown[index];
        if (old is not null)
            spare.Add(old);
        shown[index] = supply(this, index);
        old?.Active = shown[index] == old;
    }

    private void ReleaseOutside(int from, int to)
    {
        foreach (var (index, item) in shown)
        {
            if (index >= from && index < to)
                continue;

            shown.Remove(index);
            if (item is null)
                continue;

            item.Active = false;
            spare.Add(item);
        }
    }
}
