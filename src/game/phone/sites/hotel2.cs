namespace LastSeen.Game;

/// <summary>An inner page of a site: up to six texts, and perhaps testimony.</summary>
public sealed class hotel2 : TestimonyPage
{
    public int text1, text2, text3, text4, text5, text6;
    public Text? Text1, Text2, Text3, Text4, Text5, Text6;

    protected override void OnFirstRun()
    {
        Fill((Text1, text1), (Text2, text2), (Text3, text3), (Text4, text4), (Text5, text5), (Text6, text6));
        BindTestimony();
    }
}
