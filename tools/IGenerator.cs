namespace LastSeen.Tools;

/// <summary>Turns readable sources under tools/ into files under content/.</summary>
internal interface IGenerator
{
    /// <summary>The word that selects this generator on the command line.</summary>
    string Name { get; }

    Phase Phase => Phase.Originals;

    /// <summary>Sound and video differ between encoder versions, so only text is checked for staleness.</summary>
    bool WritesText => true;

    void Generate(Workspace workspace);
}

/// <summary>Generators run in this order, so that one may read what an earlier one wrote.</summary>
internal enum Phase
{
    /// <summary>Made from sources alone.</summary>
    Originals,

    /// <summary>May show a place or a face.</summary>
    Photographs,

    /// <summary>May show any picture or rig.</summary>
    Films,

    /// <summary>Reads every picture and rig.</summary>
    Recordings,
}
