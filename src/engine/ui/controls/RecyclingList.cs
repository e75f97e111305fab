namespace LastSeen.Engine;

/// <summary>
/// A scroll view over any number of items of which only those in view exist. An item that has never been in view is
/// taken to be <see cref="EstimatedSize"/> long; what is in view stays put when that turns out to be wrong.
/// </summary>
public sealed partial class RecyclingList : ScrollView
{
    private readonly List<float> sizes = [];
    private Func<RecyclingList, int, SceneObject?> supply = static (_, _) => null;
    private float totalSize;

    // The first item in view and where it starts. Other places are counted from here, so that the cost of a frame
    // depends on how far the list has moved and not on how long it is.
    private int first;
    private float firstStart;
    private (float From, float Length)? placed;

    public float EstimatedSize { get; set; } = 150;

    /// <summary>The number of items. Changing it keeps the scroll position.</summary>
    public int Count
    {
        get => sizes.Count;
        set
        {
            while (sizes.Count < value)
                sizes.Add(EstimatedSize);
            sizes.RemoveRange(value, sizes.Count - value);
            if (first >= value)
                (first, firstStart) = (0, 0);

            totalSize = sizes.Sum();
            SizeContent();
            placed = null;
        }
    }

    private (float From, float Length) InView => (Offset, Viewport.Size[Axis]);

    /// <summary>The supplier fills and sizes a <see cref="NewItem"/>, or gives null for a gap.</summary>
    public void Init(int count, Func<RecyclingList, int, SceneObject?> supplier)
    {
        supply = supplier;
        ReleaseOutside(0, 0);
        Count = 0;
        Count = count;
        Offset = 0;
        Place();
    }

    /// <summary>Has the supplier fill every item in view again.</summary>
    public void RefreshShown()
    {
        foreach (var index in shown.Keys.Where(index => index < Count).ToList())
            Refill(index);
        Place();
    }

    /// <summary>How far the item starts from the start of the content.</summary>
    public float StartOf(int index)
    {
        var start = firstStart;
        for (var i = first; i < index; i++)
            start += sizes[i];
        for (var i = index; i < first; i++)
            start -= sizes[i];
        return start;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (placed != InView)
            Place();
    }

    /// <summary>Brings the items in view to life. Measuring them can change which ones those are.</summary>
    private void Place()
    {
        var atEnd = MaxOffset > 0 && Math.Abs(Offset - MaxOffset) < 1;
        while (Fill())
        {
            if (atEnd)
                Offset = MaxOffset;
        }

        placed = InView;
    }

    /// <summary>True if an item's size was not the one on record.</summary>
    private bool Fill()
    {
        var (from, to) = (Offset, Offset + Viewport.Size[Axis]);
        for (; first > 0 && firstStart > from; first--)
            firstStart -= sizes[first - 1];
        for (; first < Count - 1 && firstStart + sizes[first] <= from; first++)
            firstStart += sizes[first];

        var end = first;
        for (var start = firstStart; end < Count && start < to; end++)
            start += sizes[end];

        ReleaseOutside(first, end);
        var firstSeen = shown.Count > 0 ? shown.Keys.Min() : first;
        var resized = false;
        var next = firstStart;
        for (var index = first; index < end; next += sizes[index++])
        {
            if (Show(index) is not { } item)
                continue;

            PlaceItem(item, next);
            var growth = item.Size[Axis] - sizes[index];
            if (growth == 0)
                continue;

            resized = true;
            sizes[index] = item.Size[Axis];
            totalSize += growth;
            SizeContent();
            if (index < firstSeen)
                Offset += growth;
        }

        return resized;
    }

    private void SizeContent()
    {
        var (offset, size) = (Offset, Content.Size);
        size[Axis] = totalSize;
        Content.Size = size;
        Offset = offset;
    }

    private void PlaceItem(SceneObject item, float start)
    {
        var (area, content) = (item.Rect, Content.Rect);
        item.LocalPosition = Horizontal
            ? item.LocalPosition with { X = content.Min.X + start - area.Min.X }
            : item.LocalPosition with { Y = content.Max.Y - start - area.Max.Y };
    }
}
