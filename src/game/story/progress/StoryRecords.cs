namespace LastSeen.Game;

// These are parts of the save record: the names and the order of their fields are its format.

/// <summary>Where a chapter resumes.</summary>
public sealed class PlotInfo
{
    public int CurrentPlotId;
    public int PlanId;

    /// <summary>Which of the chapter's names the player chose.</summary>
    public int NameID;
}

/// <summary>The highest node shown in a chapter.</summary>
public sealed class BestIDInfo
{
    public int plotID;
    public int BestID;
}

/// <summary>A piece of evidence that has been found.</summary>
public sealed class KeyWordsInfo
{
    public int PlotID;

    /// <summary>The node that it opens; 0 for none.</summary>
    public int keyWordsID;
    public string? KeyWords;

    /// <summary>The post or search page on which it was found; 0 for a story line.</summary>
    public int keyHomeID;

    /// <summary>Further nodes that it opens.</summary>
    public string? keyWordsIDS;

    public IEnumerable<int> OpenedNodes() => Tools.IdList(keyWordsIDS).Prepend(keyWordsID).Where(node => node != 0);
}

/// <summary>A hint at evidence that is still missing.</summary>
public sealed class EvidenceTipInfo
{
    public int ID;
    public int PlotID;
    public string? EvidenceTips;
}

/// <summary>A save slot of the main story. Slot 0 is the automatic one.</summary>
public sealed class FileInfo
{
    public int PlotID;
    public int CurrentPlanID;

    /// <summary>The path of the chapter's node table.</summary>
    public string? PlotString;

    /// <summary>The line that the slot shows.</summary>
    public string? Produce;
    public string? Time;
    public int FavorableDegree;
    public List<PlayerFavorableInfo> AllPlayerFav = [];
}

/// <summary>One character's favour.</summary>
public sealed class PlayerFavorableInfo
{
    public int ID;
    public int FavorValue;

    public PlayerFavorableInfo Copy() => new() { ID = ID, FavorValue = FavorValue };
}
