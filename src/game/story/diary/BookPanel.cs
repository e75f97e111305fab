namespace LastSeen.Game;

/// <summary>The porter's diary. The story waits at its node until the diary is put back.</summary>
public sealed class BookPanel : Component
{
    private const string PageSound = "Audios/page";

    public SceneObject Book_CN = null!;
    public SceneObject Book_EN = null!;
    public Button closeButton = null!;

    /// <summary>Says how to turn a page, until the last one is open.</summary>
    public SceneObject advice = null!;

    /// <summary>Closes the diary and goes on with the line after it.</summary>
    public void PutBack()
    {
        Panels.Close(EnumScene.DIARYBOOKPANEL);
        var story = SummaryManager.Instance;
        story.isChoices = true;
        if (story.CurrentNode is not { } node || PlotManager.Instance is not { } runner)
            return;

        runner.MoveOn(node);
        runner.Plot();
    }

    protected override void OnFirstRun()
    {
        Device.ByLanguage(Book_CN, Book_EN).Active = false;
        var book = Device.ByLanguage(Book_EN, Book_CN).Find<Book>("Leaves");
        foreach (var (index, page) in book.Pages.Children.Index())
            page.Find<Text>("Words").Value = Texts.Get(TextId.DiaryCover + index);

        book.Turning += () =>
        {
            AudioManager.Instance.LoadAudioClip(PageSound);
            advice.Active = book.Page < book.Pages.ChildCount - 1;
        };
        closeButton.Object.Find<Text>("Label").Value = Texts.Get(TextId.DiaryClose);
        closeButton.Clicked += PutBack;
    }
}
