namespace LastSeen.Game;

public sealed partial class SummaryManager
{
    public const string EvidenceSound = "Audios/Chapter 1/KeysWords";

    /// <summary>The evidence that has been found, in every chapter.</summary>
    public List<KeyWordsInfo> KeyNums => SaveGame.Record.KeyWordsNum;

    public List<EvidenceTipInfo> EvidenceTipsList => SaveGame.Record.EvidenceTipsList;

    /// <summary>The search pages and posts that story lines have granted in this run.</summary>
    public List<int> KeyWords { get; } = [];

    /// <summary>Grants what a line carries: evidence, else search pages, else posts.</summary>
    /// <param name="isView">1 to show new evidence to the player.</param>
    public void KeyWord(int plotID, int id, int isView)
    {
        switch (GetData(id))
        {
            case { KeyWords: not "" } node:
                GrantEvidence(plotID, node, show: isView == 1);
                break;
            case { SearchKeysID: not 0 and var page }:
                if (AddOnce(KeyWords, page))
                    SearchManager.Instance.SetID(page);
                break;
            case { HomePageKeysID: not 0 and var post }:
                if (AddOnce(KeyWords, post))
                    HomePageManager.Instance.SetID(post);
                UmengManager.Instance.Homepage(post);
                break;
        }
    }

    /// <summary>Shows a line's evidence in the keyword overlay.</summary>
    public void KeyWordsView(int id)
    {
        if (GetData(id) is not { } node)
            return;

        KeyWordPanel.Show(node.KeyWords);
        AudioManager.Instance.LoadAudioClip(EvidenceSound);
    }

    /// <summary>Records the testimony of a page, and tells whether it is new: each page gives it once.</summary>
    public bool AddTestimony(KeyWordsInfo testimony)
    {
        if (IsCrossKeys(testimony.keyHomeID))
            return false;

        KeyNums.Add(testimony);
        return true;
    }

    public bool IsKeyWordAdd(int id) => KeyWords.Contains(id);

    /// <summary>Whether the testimony of this page has been found.</summary>
    public bool IsCrossKeys(int id) => KeyNums.Exists(evidence => evidence.keyHomeID == id);

    /// <summary>Whether the evidence of this story line has been found, or paid for.</summary>
    public bool HasEvidenceOf(int line) => KeyNums.Exists(evidence => evidence.OpenedNodes().Contains(line));

    /// <summary>The share of a chapter's evidence that has been found; 0 for a chapter that has none.</summary>
    public float CaculorProgress(int ChapterID) =>
        CheckpointManager.Instance.GetData(ChapterID) is { evidenceNum: > 0 and var total }
            ? (float)KeyNums.Count(evidence => evidence.PlotID == ChapterID && evidence.KeyWords != "") / total
            : 0;

    /// <summary>Opens the options of the loaded table for which the chapter's evidence has been found.</summary>
    public void UnLockKeys(int id)
    {
        var opened = KeyNums.Where(found => found.PlotID == id).SelectMany(found => found.OpenedNodes());
        foreach (var option in RowsOf(opened))
            option.OptionsUnlock = true;
    }

    /// <summary>
    /// Keeps a locked option's hint for the evidence list, under the node whose evidence will settle it.
    /// </summary>
    public void AddEvidenceTips(int ID, string EvidenceTips)
    {
        if (EvidenceTipsList.Exists(hint => hint.EvidenceTips == EvidenceTips))
            return;

        var trigger = GetData(Tools.FirstId(GetData(ID)?.OptionsTrigger));
        EvidenceTipsList.Add(new EvidenceTipInfo
        {
            ID = trigger is { KeyWords: not "" } ? trigger.Id : ID,
            PlotID = CurrentPlotID,
            EvidenceTips = EvidenceTips,
        });
    }

    private void GrantEvidence(int chapter, SummaryInfo node, bool show)
    {
        if (HasEvidenceOf(node.Id))
            return;

        if (show)
            KeyWordsView(node.Id);
        KeyNums.Add(new KeyWordsInfo { PlotID = chapter, keyWordsID = node.Id, KeyWords = node.KeyWords });
        PlotPanelView.Instance?.Progress();
    }
}
