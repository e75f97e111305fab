using ClientFrame.Enums;

namespace ClientFrame.Infos;

/// <summary>One step of a tutorial: it waits for the use of one control on one panel.</summary>
public sealed class GuidanceInfo
{
    /// <summary>The panel, as its callers spell it.</summary>
    public required string SectionName { get; init; }

    /// <summary>The control whose use completes the step.</summary>
    public required string OperateName { get; init; }

    public string ResName { get; init; } = "";

    /// <summary>The identifier of the step's overlay in the layout registry; 0 for none.</summary>
    public byte UIType { get; init; }

    public GuidanceInfo? Next { get; internal set; }

    public bool Finished { get; internal set; }

    /// <summary>The instance name of the overlay that was loaded for the step.</summary>
    public string UIRes { get; internal set; } = "";

    public EnumGuidType Guid { get; internal set; }

    public static GuidanceInfo CreateInfo(string sectionName, string operateName, byte uiType, string resName) =>
        new() { SectionName = sectionName, OperateName = operateName, UIType = uiType, ResName = resName };
}
