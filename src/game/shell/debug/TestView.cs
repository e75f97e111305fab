/*
 * Lets a developer pick a chapter from a list, type a story node and start there. The first run
 * wires the buttons and builds one row per chapter; tapping a row stores its chapter, and the
 * confirm button checks both inputs before starting.
 */
using System.Globalization;

namespace LastSeen.Game;

/// <summary>The developers' way into any chapter at any node.</summary>
public sealed class TestView : Component
{
    public InputField input = null!;
    public Button SureButton = null!;
    public Button CloseButton = null!;
    public SceneObject Content = null!;

    /// <summary>
    /// Holds the chosen chapter's identifier, not a story node; the node comes from the input
    /// field.
    /// </summary>
    public int CurrentPlotID { get; private set; }

    public void SureMyPlotId()
    {
        if (!int.TryParse(input.Value, CultureInfo.InvariantCulture, out var node))
        {
            Tell("请输入正确的剧情ID");
        }
        else if (CurrentPlotID == Chapter.None)
        {
            Tell("请先选择章节");
        }
        else
        {
            Tell("剧情ID已更改", then: () =>
            {
                // Runs from the notice's callback. The node was fixed when the button was pressed,
                // but the chapter is read now.
                ChapterStarter.Start(CurrentPlotID, node);
                CloseBtnClick();
            });
        }
    }

    public void CloseBtnClick() => Panels.Close(EnumScene.TESTPANEL);

    public void AllPlotView()
    {
        foreach (var chapter in CheckpointManager.Instance.GetDatas())
        {
            if (Prefabs.Create(EnumScene.PLOTTESTITEM, Content) is not { } item)
                continue;

            item.Child(0).Get<Text>().Value = $"{chapter.Id}  {chapter.Name}";
            BindPlot(item.Get<Button>(), item, chapter.Id);
        }
    }

    public void BindPlot(Button button, SceneObject gb, int id) => button.Clicked += () => ChoosePlot(gb, id);

    public void ChoosePlot(SceneObject gb, int id)
    {
        // Repaints each row, so the previous choice loses its yellow. Every child of Content
        // therefore needs an Image.
        foreach (var item in Content.Children)
            item.Get<Image>().Color = item == gb ? Color.Yellow : Color.White;
        CurrentPlotID = id;
    }

    protected override void OnFirstRun()
    {
        SureButton.Clicked += SureMyPlotId;
        CloseButton.Clicked += CloseBtnClick;
        AllPlotView();
    }

    private static void Tell(string message, Action? then = null) => Dialogs.Tell(message, then, button: "确定");
}
