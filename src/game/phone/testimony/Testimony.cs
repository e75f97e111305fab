namespace LastSeen.Game;

/// <summary>Picking up testimony in the phone. Each page or post gives it once in the whole game.</summary>
public static class Testimony
{
    /// <summary>Shows the words and the heroine's thought, and records the evidence.</summary>
    public static void PickUp(KeyWordsInfo evidence, string firstWords, string lastWords, string thought)
    {
        AudioManager.Instance.ButtonAudioClip();
        if (SummaryManager.Instance.IsCrossKeys(evidence.keyHomeID))
            return;

        KeyWordPanel.Show(firstWords, lastWords, thought);
        AudioManager.Instance.LoadAudioClip(SummaryManager.EvidenceSound);
        SummaryManager.Instance.AddTestimony(evidence);
    }
}
