namespace LastSeen.Game;

// What the heroine makes of each thing.
public sealed partial class DresserPanel
{
    private const int FirstCameraNode = 6061202;
    private const int FirstTinNode = 6061205;
    private const int TinPickedUpNode = 6061206;
    private const int LastTinNode = 6061211;
    private const int BoxStyles = 3;

    /// <summary>Seconds for each character.</summary>
    private const float mytime = Typewriter.ReadingPace;

    /// <summary>The dialogue box. Its first three children are its styles.</summary>
    public SceneObject dialogImage = null!;
    public Text dialogText = null!;

    /// <summary>The colour of the line in each style of box.</summary>
    public Color[] inks = [];
    public SceneObject tapHint = null!;

    /// <summary>Asks for a search, whenever no lines are running.</summary>
    public SceneObject advice = null!;

    private readonly Typewriter typewriter = new(mytime);

    /// <summary>True while a line is being typed.</summary>
    public bool isEnd => typewriter.IsTyping;

    /// <summary>The whole of the current line.</summary>
    public string words => typewriter.Words;

    /// <summary>How much of the line is on show.</summary>
    public int myWords => typewriter.Shown;

    /// <summary>One step: completes the line, or starts the next, or ends the thing's lines.</summary>
    public void DialogView()
    {
        if (state == Subject.Ordinary)
            IsChoice = false;

        if (isEnd)
            typewriter.Finish();
        else if (state == Subject.Ordinary)
            Say(Texts.Get(TextId.KeepLooking), DialogueBox.None);
        else if (Story.CurrentNode is { Id: not SpecialNode.Dresser } node)
            Play(node);
        else
            Leave(playOn: false); // A broken link has been reported, and has put the story back on its own line.
    }

    /// <summary>Shows style 1, 2 or 3 of the box; the third for any other number.</summary>
    public void DialogView_BG(int num)
    {
        var shown = (num is >= 1 and <= BoxStyles ? num : BoxStyles) - 1;
        for (var style = 0; style < BoxStyles; style++)
            dialogImage.Child(style).Active = style == shown;
        dialogText.Color = inks[shown];
    }

    private void Play(SummaryInfo node)
    {
        Story.AddID(node.Id);
        if (state == Subject.Tin && node.Id > LastTinNode)
        {
            Leave(playOn: true);
            return;
        }

        if (state == Subject.Camera && node.Id >= FirstTinNode)
        {
            (IsChoice, state) = (false, Subject.Nothing);
            dialogImage.Active = false;
            return;
        }

        Say(PlayerName.InsertInto(node.Dialogue), node.ShowIndex);
        if (state == Subject.Tin)
        {
            Story.KeyWord(Story.CurrentPlotID, node.Id, isView: 1);
            if (node.SearchTerms != "")
                Toasts.Show(node.SearchTerms);
        }

        PlotManager.Instance?.MoveOn(node);
        if (Story.ID == TinPickedUpNode)
            Lingshihe.Active = false;
    }

    private void Say(string line, int style)
    {
        DialogView_BG(style);
        typewriter.Start(dialogText, line);
    }

    private void Leave(bool playOn)
    {
        (IsChoice, state) = (false, Subject.Nothing);
        Story.isChoices = true;
        if (playOn && PlotManager.Instance is { } runner)
        {
            // After a quick search the story's own line may still be typing, and would use up the step.
            runner.CompleteLine();
            runner.Plot();
        }

        Panels.Close(EnumScene.DRESSER);
    }
}
