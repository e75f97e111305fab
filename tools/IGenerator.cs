namespace LastSeen.Tools;

/// <summary>Turns readable sources under tools/ into files under content/.</summary>
internal interface IGenerator
{
    /// <summary>The word that selects this generator on the command line.</summary>
    string Name { get; }

    /// <summary>Generators run in rising order, so that one may read what an earlier one wrote.</summary>
    int Order { get; }

    /// <summary>Encoded sound and video differ between encoder versions, so only text is checked for staleness.</summary>
    bool WritesText => true;

    void Generate(Workspace workspace);
}
