namespace LastSeen.Engine;

/// <summary>
/// One parameter of a model. A value lasts unless one of the animator's states animates the parameter.
/// </summary>
public sealed class RigParameter : Component
{
    private readonly float[] values;
    private readonly int index;

    internal RigParameter(float[] values, int index) => (this.values, this.index) = (values, index);

    public float Value
    {
        get => values[index];
        set => values[index] = value;
    }
}
