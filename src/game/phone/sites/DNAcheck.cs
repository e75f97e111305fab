namespace LastSeen.Game;

/// <summary>The kinship report, made out to the player.</summary>
public sealed class DNAcheck : TestimonyPage
{
    // The report's title and the heading of its conclusion.
    public Text? TittleText_1, TittleText_2;

    // Five labels, their five values, and the conclusion.
    public Text? Text_1, Text_2, Text_3, Text_4, Text_5;
    public Text? Text_6, Text_7, Text_8, Text_9, Text_10;
    public Text? Text_11;

    protected override void OnFirstRun()
    {
        Fill((TittleText_1, 1000159), (TittleText_2, 1000169), (Text_11, 1000170));
        Fill((Text_1, 1000160), (Text_2, 1000161), (Text_3, 1000163), (Text_4, 1000165), (Text_5, 1000167));
        Fill((Text_7, 1000162), (Text_8, 1000164), (Text_9, 1000166), (Text_10, 1000168));
        Text_6?.Value = PlayerName.Shown;
        BindTestimony();
    }
}
