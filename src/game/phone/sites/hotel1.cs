namespace LastSeen.Game;

/// <summary>The front page of the hotel's site.</summary>
public sealed class hotel1 : FixedPage
{
    // The name, the strapline and the blurb.
    public Text? Text1, Text2, Text3;

    // The title and the second line of each link.
    public Text? Text4, Text5, Text6, Text7, Text8, Text9;

    // A heading and three facts.
    public Text? Text10, Text11, Text12, Text13;

    // A heading and three rooms, each with its rate.
    public Text? Text14, Text15, Text16, Text17, Text18, Text19, Text20;

    // The footer.
    public Text? Text21, Text22, Text23;

    public Button button1 = null!, button2 = null!, button3 = null!;

    /// <summary>Opens the rooms.</summary>
    public void Openhotel2() => OpenSubPage(EnumScene.SEARCHHOTEL4);

    /// <summary>Opens the staff.</summary>
    public void Openhotel3() => OpenSubPage(EnumScene.SEARCHHOTEL3);

    /// <summary>Opens the guest book.</summary>
    public void Openhotel4() => OpenSubPage(EnumScene.SEARCHHOTEL2);

    protected override void OnFirstRun()
    {
        Fill((Text1, 1000171), (Text2, 1000172), (Text3, 1000183));
        Fill((Text4, 1000173), (Text5, 1000174), (Text6, 1000175), (Text7, 1000176));
        Fill((Text8, 1000177), (Text9, 1000178));
        Fill((Text10, 1000179), (Text11, 1000180), (Text12, 1000181), (Text13, 1000182));
        Fill((Text14, 1000184), (Text15, 1000185), (Text16, 1000186), (Text17, 1000187), (Text18, 1000188));
        Fill((Text19, 1000189), (Text20, 1000190));
        Fill((Text21, 1000191), (Text22, 1000192), (Text23, 1000193));
        button1.Clicked += Openhotel2;
        button2.Clicked += Openhotel3;
        button3.Clicked += Openhotel4;
    }
}
