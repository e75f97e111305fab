namespace LastSeen.Game;

/// <summary>The general fixed page: its texts, links and testimony are all set on the layout.</summary>
public sealed class SearchImageInit : TestimonyPage
{
    /// <summary>The text of each of <see cref="Texts"/>; 0 leaves the field as the layout has it.</summary>
    public int[] texts = [];
    public Text?[] Texts = [];
    public Button[] buttons = [];

    /// <summary>The page that each of <see cref="buttons"/> opens.</summary>
    public EnumScene[] enumScenes = [];

    protected override void OnFirstRun()
    {
        Fill(Texts.Zip(texts));
        BindTestimony();
        foreach (var (link, page) in buttons.Zip(enumScenes))
            link.Clicked += () => OpenSubPage(page);
    }
}
