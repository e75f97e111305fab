using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>Poses a rig from its parameters each frame, and draws it.</summary>
public sealed class RigModel : WorldGraphic
{
    private readonly Rig rig;
    private readonly float[] values;
    private readonly PartPose[] poses;
    private readonly SKImage?[] images;
    private float drawnAtScale;

    internal RigModel(Rig rig, float[] values)
    {
        (this.rig, this.values) = (rig, values);
        poses = new PartPose[rig.Parts.Length];
        images = new SKImage?[rig.Parts.Length];
        ForceUpdate();
    }

    /// <summary>The names of the drawn parts that show, from the back to the front.</summary>
    public IEnumerable<string> ShownParts => Shown().Select(i => rig.Parts[i].Name);

    /// <summary>Takes up changed parameters now instead of at the end of the frame.</summary>
    public void ForceUpdate()
    {
        var root = new PartPose(rig.ToObject, Alpha: 1, Bend: 0);
        foreach (var i in rig.ParentsFirst)
        {
            var part = rig.Parts[i];
            Change(ref poses[i], part.Pose(values, part.Parent < 0 ? root : poses[part.Parent]));
        }
    }

    /// <summary>
    /// The names of the shown parts whose boxes lie under a point of the screen, the frontmost first.
    /// </summary>
    public List<string> HitTest(Vector2 screenPoint)
    {
        if (!IsRunning || Object.ScreenToLocal(screenPoint) is not { } local)
            return [];

        return [.. Shown().Reverse().Where(IsHit).Select(i => rig.Parts[i].Name)];

        bool IsHit(int i) => Matrix3x2.Invert(poses[i].Matrix, out var toDrawing)
            && rig.Parts[i].Box.Contains(Vector2.Transform(local with { Y = -local.Y }, toDrawing));
    }

    internal override void Draw(Painter painter, SKRect area)
    {
        // A model that appears or grows has all its parts made on the picture workers, and holds up no frame for them.
        var scale = painter.ObjectScale / rig.PixelsPerUnit * painter.DisplayScale;
        var settled = scale == drawnAtScale;
        var whole = true;
        for (var i = 0; i < images.Length; i++)
        {
            var picture = poses[i].IsShown ? rig.Parts[i].Picture : null;
            images[i] = picture is null ? null : painter.Rasters.Get(picture, scale, mayWait: settled);
            whole &= picture is null || images[i] is not null;
            // A mouth or an eye that is shut for the moment is still part of the face on the screen.
            if (picture is null && rig.Parts[i].PictureIfRead is { } hidden)
                painter.Rasters.Touch(hidden, scale);
        }

        // Better nobody for a moment than somebody without a head.
        if (!whole && drawnAtScale == 0)
            return;

        drawnAtScale = scale;
        for (var i = 0; i < images.Length; i++)
        {
            if (images[i] is not { } image)
                continue;

            var paint = painter.ForPicture(Color.WithAlpha(Color.A * poses[i].Alpha));
            rig.Parts[i].Draw(painter.Canvas, image, poses[i], paint);
        }
    }

    protected override void OnLateFrame() => ForceUpdate();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        drawnAtScale = 0;
    }

    private IEnumerable<int> Shown() =>
        Enumerable.Range(0, poses.Length).Where(i => poses[i].IsShown && !rig.Parts[i].Box.IsEmpty);
}
