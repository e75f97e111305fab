namespace LastSeen.Engine;

public sealed partial class SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of its own rectangle by which the object is placed, scaled and turned.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors; with both anchors in one point, simply the size.</summary>
    public Vector2 SizeOffset { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The local position along the line of sight. Only sounds heed it.</summary>
    public float Depth { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeOffset;
        set => SizeOffset = value - AnchorSpan;
    }

    /// <summary>The object's rectangle around its own pivot.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>On a canvas this is the position on the screen; elsewhere it is in the world camera's units.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Matrix3x2.Invert(ParentMatrix, out var toParent))
                LocalPosition = Vector2.Transform(value, toParent);
        }
    }

    public Matrix3x2 WorldMatrix => LocalMatrix(ParentRect) * ParentMatrix;

    /// <summary>From the object's own coordinates to the screen's.</summary>
    public Matrix3x2 ScreenMatrix => InAncestors<Canvas>() is { WorldSpace: false }
        ? WorldMatrix
        : WorldMatrix * Matrix3x2.CreateScale(Screen.PixelsPerWorldUnit);

    public Rect ScreenBounds => Rect.Transform(ScreenMatrix);

    internal float WorldDepth => Depth + (parent?.WorldDepth ?? 0);

    private Rect ParentRect => parent?.Rect ?? Screen.Bounds;

    private Matrix3x2 ParentMatrix => parent?.WorldMatrix ?? Matrix3x2.Identity;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>A screen point in the object's own coordinates; null while the object is scaled to nothing.</summary>
    public Vector2? ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ScreenMatrix, out var toLocal) ? Vector2.Transform(point, toLocal) : null;

    /// <summary>Puts the object at its parent's pivot, at its natural scale.</summary>
    public void ResetPlacement()
    {
        LocalPosition = Vector2.Zero;
        Scale = Vector2.One;
    }

    internal Rect RectIn(Rect parentRect) => RectOfSize(parentRect.Size * (AnchorMax - AnchorMin) + SizeOffset);

    internal Matrix3x2 LocalMatrix(Rect parentRect)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parentRect) + AnchoredPosition;
        return matrix;
    }

    private Rect RectOfSize(Vector2 size) => new(-Pivot * size, size);

    private Vector2 AnchorPoint(Rect parentRect) =>
        parentRect.Min + parentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void PlaceInWorld(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(ParentMatrix, out var toParent))
            return;

        var local = world * toParent;
        LocalPosition = local.Translation;
        var width = new Vector2(local.M11, local.M12).Length() * (Scale.X < 0 ? -1 : 1);
        if (width == 0)
            return;

        Scale = new Vector2(width, local.GetDeterminant() / width);
        Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12 / width, local.M11 / width));
    }
}
