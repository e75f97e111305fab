namespace LastSeen.Game;

/// <summary>Searching Poppy's dresser. The camera has a few lines to it, and the biscuit tin ends the search.</summary>
public sealed partial class DresserPanel : Component, IClickHandler
{
    /// <summary>Whatever has a longer name is scenery.</summary>
    private const int LongestName = 12;
    private const float SelectedScale = 1.1f;
    private const float SelectedPictureScale = 1.05f;
    private const string CameraName = "xiangji";
    private const string TinName = "lingshihe";

    /// <summary>The biscuit tin.</summary>
    public SceneObject Lingshihe = null!;

    /// <summary>The things in the room.</summary>
    private SceneObject lay_1 = null!;

    /// <summary>The selected thing, in front of the others.</summary>
    private SceneObject lay_2 = null!;

    private Subject state;

    /// <summary>What is being looked at.</summary>
    private enum Subject
    {
        Nothing,
        Ordinary,
        Tin,
        Camera,
    }

    /// <summary>True while taps belong to the lines, and select nothing.</summary>
    public bool IsChoice { get; private set; }

    private static SummaryManager Story => SummaryManager.Instance;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsChoice)
            DialogView();
        else if (pointer.Hit is { } thing)
            Examine(thing);
    }

    protected override void OnFirstRun()
    {
        lay_1 = Object.Find("lay_1");
        lay_2 = Object.Find("lay_2");
        // The fade covers the story's line before it can be read.
        DialogView_BG(DialogueBox.Narration);
        dialogText.Value = PlayerName.InsertInto(Story.CurrentNode?.Dialogue ?? "");
    }

    protected override void OnFrame()
    {
        typewriter.Advance();
        tapHint.Active = IsChoice && !isEnd;
        advice.Active = !IsChoice;
    }

    private static void Enlarge(SceneObject thing, bool enlarged)
    {
        thing.Scale = new Vector2(enlarged ? SelectedScale : 1);
        thing.Child(0).Scale = new Vector2(enlarged ? SelectedPictureScale : 1);
    }

    private void Examine(SceneObject thing)
    {
        Log.Info(thing.Name);
        if (thing.Name.Length > LongestName)
            return;

        Select(thing);
        state = thing.Name switch { TinName => Subject.Tin, CameraName => Subject.Camera, _ => Subject.Ordinary };
        IsChoice = true;
        dialogImage.Active = true;
        if (state != Subject.Ordinary)
        {
            // Otherwise this tap would finish "Keep looking", and seem to say so of the very thing that is wanted.
            typewriter.Finish();
            if (Story.CurrentNode is { } from)
                PlotManager.Instance?.MoveOn(from, state == Subject.Tin ? FirstTinNode : FirstCameraNode);
        }

        DialogView();
    }

    private void Select(SceneObject thing)
    {
        if (lay_2.Children is [var before, ..])
        {
            Enlarge(before, false);
            before.SetParent(lay_1, keepWorldPlacement: false);
        }

        Enlarge(thing, true);
        thing.SetParent(lay_2, keepWorldPlacement: false);
    }
}
