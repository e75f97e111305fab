using System.Globalization;

namespace LastSeen.Game;

// The progress bar and the evidence list of a side story.
public sealed partial class PlotPanelView
{
    private const float BarSeconds = 0.5f;
    private const float BarStaySeconds = 3;
    private const float FoundFontSize = 24;

    private static readonly Vector2 BarOut = new(50, 0);
    private static readonly Vector2 BarIn = new(-220, 0);

    private SceneObject ProgressParent = null!;
    private SceneObject EvidencePanel = null!;
    private SceneObject EvidenceContent = null!;

    /// <summary>True while the bar is out of view.</summary>
    private bool isProgress = true;

    private bool listClosedGate;

    private static int EvidenceCount => CheckpointManager.Instance.GetData(Story.CurrentPlotID)?.evidenceNum ?? 0;

    /// <summary>The words of the evidence found in this chapter.</summary>
    private static List<string> currentList => Story.KeyNums
        .FindAll(evidence => evidence.PlotID == Story.CurrentPlotID && evidence.KeyWords != "")
        .ConvertAll(evidence => evidence.KeyWords ?? "");

    /// <summary>Refreshes the bar and brings it in, for three seconds, or takes it out.</summary>
    public void Progress()
    {
        var share = Math.Min(Story.CaculorProgress(Story.CurrentPlotID), 1);
        ProgressParent.Find<Text>("ProgressText").Value =
            string.Format(CultureInfo.InvariantCulture, "{0:f0}%", share * 100);
        ProgressParent.Find<Slider>("ProgressSlider").Value = share;
        MoveBar(inView: isProgress);
        StartStep(nameof(ProgressIE), ProgressIE());
    }

    public void CloseProgress()
    {
        if (ProgressParent.AnchoredPosition.X < 0)
            MoveBar(inView: false);
    }

    /// <summary>Opens the list: the evidence found, then the hints at what is missing, then empty slots.</summary>
    public void ProgressView()
    {
        EvidencePanel.Active = true;
        listClosedGate |= Story.isChoices;
        Story.isChoices = false;

        var answered = Story.KeyNums.SelectMany(evidence => evidence.OpenedNodes()).ToHashSet();
        Story.EvidenceTipsList.RemoveAll(hint => answered.Contains(hint.ID));
        var hints = Story.EvidenceTipsList.FindAll(hint => hint.PlotID == Story.CurrentPlotID);
        var found = currentList;

        var slots = EvidenceContent.Children;
        foreach (var slot in slots.Take(Math.Max(EvidenceCount, found.Count + hints.Count)))
            slot.Active = true;
        foreach (var (slot, evidence) in slots.Zip(found))
            ShowFound(slot, evidence);
        // Every other slot is written, since it may hold a hint that has been answered since the last look.
        foreach (var (index, slot) in slots.Skip(found.Count).Index())
        {
            slot.Child(0).Get<Text>().Value =
                hints.ElementAtOrDefault(index)?.EvidenceTips ?? Texts.Get(TextId.EvidenceNotFound);
        }
    }

    /// <summary>Hides the list. A gate that options or a scene hold shut stays shut.</summary>
    public void CloseEvidencePanel()
    {
        EvidencePanel.Active = false;
        Story.isChoices |= listClosedGate;
        listClosedGate = false;
    }

    private static void ShowFound(SceneObject slot, string evidence)
    {
        var text = slot.Child(0).Get<Text>();
        (text.Value, text.Color, text.FontSize, text.Bold) = (evidence, Color.Black, FoundFontSize, true);
        slot.Get<Image>().Color = Color.White;
        slot.Find("Found").Active = true;
    }

    private void MoveBar(bool inView)
    {
        isProgress = !inView;
        ProgressParent.StopTweens();
        ProgressParent.MoveAnchored(inView ? BarIn : BarOut, BarSeconds);
    }

    private IEnumerable<Wait> ProgressIE()
    {
        yield return Wait.Seconds(BarStaySeconds);
        MoveBar(inView: false);
        StopStep(nameof(ProgressIE));
    }
}
