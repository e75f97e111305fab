namespace LastSeen.Engine;

/// <summary>Children from left to right.</summary>
public sealed class Row() : LineGroup(axis: 0);

/// <summary>Children from top to bottom.</summary>
public sealed class Column() : LineGroup(axis: 1);

/// <summary>Children one after another along an axis, each at the size that it wants.</summary>
public abstract class LineGroup(int axis) : Group
{
    public float Spacing { get; set; }

    /// <summary>Gives every child of a column the full width, and of a row the full height.</summary>
    public bool Stretch { get; set; }

    private int Across => 1 - axis;

    internal override Vector2 Measure(float width)
    {
        var total = Vector2.Zero;
        var count = 0;
        for (var i = 0; i < Object.ChildCount; i++)
        {
            if (!TakesPart(Object.Child(i)))
                continue;

            var size = SizeOf(Object.Child(i), width - Padding.Total.X);
            total[axis] += size[axis] + (count++ > 0 ? Spacing : 0);
            total[Across] = Math.Max(total[Across], size[Across]);
        }

        return total + Padding.Total;
    }

    internal override void Arrange()
    {
        var room = Object.Size - Padding.Total;
        var along = Math.Max(0, (Object.Size - Measure(Object.Size.X))[axis]) * Alignment[axis];
        for (var i = 0; i < Object.ChildCount; i++)
        {
            if (!TakesPart(Object.Child(i)))
                continue;

            var size = SizeOf(Object.Child(i), room.X);
            if (Stretch)
                size[Across] = room[Across];
            var corner = (room - size) * Alignment;
            corner[axis] = along;
            Place(Object.Child(i), corner, size);
            along += size[axis] + Spacing;
        }
    }

    private Vector2 SizeOf(SceneObject child, float width) =>
        Arranger.SizeOf(child, Stretch && axis == 1 ? width : null);
}
