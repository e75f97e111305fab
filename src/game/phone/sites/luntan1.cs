/*
 * Fills the four thread titles on the first run and wires each button to a method that opens its
 * thread, provided OpenSubPage gets the input lock.
 */
namespace LastSeen.Game;

/// <summary>The forum's list of four threads.</summary>
public sealed class luntan1 : FixedPage
{
    // The threads' titles.
    public Text? Text1, Text2, Text3, Text4;
    public Button button1 = null!, button2 = null!, button3 = null!, button4 = null!;

    public void luntan2() => OpenSubPage(EnumScene.LUNTAN2);

    public void luntan3() => OpenSubPage(EnumScene.LUNTAN3);

    public void luntan4() => OpenSubPage(EnumScene.LUNTAN4);

    public void luntan5() => OpenSubPage(EnumScene.LUNTAN5);

    protected override void OnFirstRun()
    {
        Fill((Text1, 1000270), (Text2, 1000271), (Text3, 1000272), (Text4, 1000273));
        // The methods' numbers run one ahead of the buttons': button1 opens LUNTAN2 and button4
        // opens LUNTAN5.
        button1.Clicked += luntan2;
        button2.Clicked += luntan3;
        button3.Clicked += luntan4;
        button4.Clicked += luntan5;
    }
}
