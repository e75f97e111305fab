namespace LastSeen.Engine;

/// <summary>How a part stands in this frame. The default is a hidden part.</summary>
/// <param name="Matrix">From the drawing's pixels to the object's units, y down.</param>
/// <param name="Bend">Pixels by which its far edge is pushed sideways.</param>
internal readonly record struct PartPose(Matrix3x2 Matrix, float Alpha, float Bend)
{
    public bool IsShown => Alpha > 0;
}
