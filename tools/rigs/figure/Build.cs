namespace LastSeen.Tools.Rigs;

/// <summary>
/// A body's half widths, in head space: the neck ends near y 150, the waist is at 530, the screen ends by 1150.
/// </summary>
internal sealed record Build(int Neck, int Shoulder, int ShoulderY, int Waist, int Hip, int Arm, int Hunch = 0)
{
    public const int Bottom = 1200;

    public static readonly Build Slight = new(27, 118, 194, 92, 124, 29);
    public static readonly Build Curvy = new(30, 128, 194, 102, 146, 33);
    public static readonly Build Plump = new(36, 134, 190, 152, 172, 39, Hunch: 18);
    public static readonly Build Thin = new(33, 136, 200, 106, 116, 31);
    public static readonly Build Bundled = new(27, 124, 200, 132, 144, 39);
    public static readonly Build Fit = new(39, 152, 196, 124, 132, 37);
    public static readonly Build Broad = new(48, 172, 190, 156, 158, 45);
    public static readonly Build Stout = new(56, 160, 190, 186, 180, 45, Hunch: 12);
    public static readonly Build Stooped = new(34, 132, 186, 128, 134, 34, Hunch: 10);
    public static readonly Build Child = new(24, 98, 182, 88, 104, 25, Hunch: 22);

    /// <summary>A hunched body sits higher under the head, which shortens the neck.</summary>
    public Placement Placement => new(0, -Hunch);

    public string Torso => Outline.Symmetric(
        $"M0,138 L{Neck + 4},138 C{Neck + 26},160 {Shoulder - 34},{ShoulderY - 22} {Shoulder - 16},{ShoulderY - 9} "
        + $"C{Shoulder + 8},280 {Waist},420 {Waist},530 C{Waist},600 {Hip},660 {Hip},770 "
        + $"L{Hip - 10},{Bottom} L0,{Bottom}");
}
