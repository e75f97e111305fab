namespace LastSeen.Game;

// The four dialogue boxes.
public sealed partial class PlotPanelView
{
    private const int LoweredY = -Screen.Height / 4;

    private SceneObject Dialogue = null!;
    private SceneObject tapHint = null!;
    private int DiaLogueNum;
    private bool DiaLogTrue = true;

    /// <summary>The speaker's name in the box in use.</summary>
    public Text nameText { get; private set; } = null!;

    /// <summary>The line in the box in use.</summary>
    public Text dialogueText { get; private set; } = null!;

    /// <summary>Whether the box in use is one of the two that make way for options below them.</summary>
    public bool BoxRises => DiaLogueNum is DialogueBox.Heroine or DialogueBox.Narration;

    /// <summary>Empties the box in use and changes to box <paramref name="num"/>.</summary>
    /// <param name="isOneSpeaker">False when the speaker stands on the left.</param>
    public void DialougViewImage(int num, bool isOneSpeaker)
    {
        dialogueText.Value = nameText.Value = "";
        if (num == DiaLogueNum && isOneSpeaker == DiaLogTrue)
            return;

        (DiaLogueNum, DiaLogTrue) = (num, isOneSpeaker);
        var box = num is < DialogueBox.None or > DialogueBox.Voice ? DialogueBox.Voice : num;
        for (var i = 0; i < Dialogue.ChildCount; i++)
            Dialogue.Child(i).Active = i + 1 == box;

        switch (box)
        {
            case DialogueBox.Character:
                Dialogue.Child(0).Child(0).Active = isOneSpeaker;
                Dialogue.Child(0).Child(1).Active = !isOneSpeaker;
                UseFields(isOneSpeaker ? "dialogueText" : "dialogueText_1", isOneSpeaker ? "1_Text" : "1_ReText");
                break;
            case DialogueBox.Heroine:
                UseFields("2_Text", "2_NameText");
                break;
            case DialogueBox.Narration:
                UseFields("3_Text", nameText.Object.Name);
                break;
            case DialogueBox.Voice:
                UseFields("4_Text", "4_NameText");
                Dialogue.Find("4").Child(0).Active = num == DialogueBox.Voice;
                break;
        }
    }

    /// <summary>Lowers the heroine's and the narrator's box, or raises them to make room for options.</summary>
    public void RefreshNZBox(bool IsNormal)
    {
        var place = new Vector2(0, IsNormal ? LoweredY : 0);
        Dialogue.Child(DialogueBox.Heroine - 1).LocalPosition = place;
        Dialogue.Child(DialogueBox.Narration - 1).LocalPosition = place;
    }

    public void ShowTapHint(bool shown) => tapHint.Active = shown;

    private void UseFields(string line, string speaker)
    {
        dialogueText = Dialogue.Find<Text>(line);
        nameText = Object.Find<Text>(speaker);
    }
}
