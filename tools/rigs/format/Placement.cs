namespace LastSeen.Tools.Rigs;

/// <summary>Where a drawing made in a space of its own, such as head space, lies in the rig.</summary>
internal sealed record Placement(double X = 0, double Y = 0, double Scale = 1)
{
    public static readonly Placement None = new();

    public (double X, double Y) Map(double x, double y) => (X + x * Scale, Y + y * Scale);

    public string Map(string svg) => this == None || svg == "" ? svg : Ink.At(X, Y, svg, scale: Scale);
}
