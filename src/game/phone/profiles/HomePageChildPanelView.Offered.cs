namespace LastSeen.Game;

public sealed partial class HomePageChildPanelView
{
    /// <summary>Which of the two fixed people the page belongs to.</summary>
    public int Index;
    public int ID;
    public Picture? sprite;

    public void InitFile(int id, Picture? sprite1) => (ID, sprite) = (id, sprite1);
}
