/*
 * Reads the fields that place an object once, and Apply sets the results on each copy. Anchor
 * words become fractions of the parent, with 0 at the left and bottom and 1 at the right and top.
 * A margin is worked into size and position, so the object itself is never told of it.
 */
namespace LastSeen.Engine;

/// <summary>The fields of a layout element that belong to the object itself.</summary>
internal sealed class Placement
{
    /// <summary>
    /// ObjectPlan hands fields not listed here to the component, so each name that the constructor
    /// reads must stand in this list.
    /// </summary>
    private static readonly string[] FieldNames =
        ["Anchor", "Pivot", "Position", "Size", "Margin", "Scale", "Rotation", "Active"];

    /// <summary>
    /// Both anchors start in the centre, so a word for one axis leaves the other centred.
    /// </summary>
    private readonly Vector2 anchorMin = new(0.5f);
    private readonly Vector2 anchorMax = new(0.5f);
    private readonly Vector2 pivot;
    private readonly Vector2 position;
    private readonly Vector2 size;
    private readonly Vector2 scale;
    private readonly float rotation;
    private readonly bool active;

    public Placement(LayoutNode node)
    {
        // An element that says nothing of its place fills its parent.
        var anchor = node.Field("Anchor") ?? new("Anchor", node.Field("Size") is null ? "fill" : "centre", node.Place);
        // Words apply from left to right. "top wide" gives the corners (0,1) and (1,1), a line
        // along the parent's top edge.
        foreach (var word in anchor.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (word)
            {
                case "centre": break;
                case "left": anchorMin.X = anchorMax.X = 0; break;
                case "right": anchorMin.X = anchorMax.X = 1; break;
                case "bottom": anchorMin.Y = anchorMax.Y = 0; break;
                case "top": anchorMin.Y = anchorMax.Y = 1; break;
                case "wide": (anchorMin.X, anchorMax.X) = (0, 1); break;
                case "tall": (anchorMin.Y, anchorMax.Y) = (0, 1); break;
                case "fill": (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One); break;
                default: throw anchor.Mistake("use centre, left, right, top, bottom, wide, tall or fill.");
            }
        }

        // The default pivot is the middle of the anchors: (0.5,1) for "top wide".
        pivot = Read(node, "Pivot", (anchorMin + anchorMax) / 2);
        var margin = Read(node, "Margin", default(Insets));
        size = Read(node, "Size", Vector2.Zero) - margin.Total;
        // Shrinking the size moves the edges about the pivot, which this makes up for. With a left
        // margin of 10 and a total width of 20, pivot 0.5 gives 10 - 10 = 0, and pivot 0 gives 10.
        position = Read(node, "Position", Vector2.Zero)
            + new Vector2(margin.Left, margin.Bottom) - margin.Total * pivot;
        scale = Read(node, "Scale", Vector2.One);
        rotation = Read(node, "Rotation", 0f);
        active = Read(node, "Active", true);
    }

    public static bool Reads(string fieldName) => FieldNames.Contains(fieldName);

    public void Apply(SceneObject item)
    {
        item.AnchorMin = anchorMin;
        item.AnchorMax = anchorMax;
        item.Pivot = pivot;
        item.AnchoredPosition = position;
        item.SizeOffset = size;
        item.Scale = scale;
        item.Rotation = rotation;
        item.Active = active;
    }

    /// <summary>
    /// The fallback serves only a missing field; one that is present but empty is parsed, and fails
    /// as a mistake.
    /// </summary>
    private static T Read<T>(LayoutNode node, string name, T fallback) =>
        node.Field(name) is { } field ? (T)FieldValues.Parse(field, field.Value, typeof(T))! : fallback;
}
