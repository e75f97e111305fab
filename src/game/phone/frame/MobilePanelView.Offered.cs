namespace LastSeen.Game;

public sealed partial class MobilePanelView
{
    /// <summary>Pushes the page of this name.</summary>
    public void SlideToLeftInitUI(string PanelName, InitCallBack? initCallBack)
    {
        NowPanel = Object.TryFind(PanelName);
        SlideToLeftInitUI(initCallBack);
    }

    /// <summary>Finds the parts by name, for a layout that does not bind them.</summary>
    public void FindUI()
    {
        backButton = Object.Find<Button>("BackButton");
        mainButton = Object.Find<Button>("MainButton");
        messageButton = Object.Find<Button>("MessageButton");
        archivesButton = Object.Find<Button>("StoriesButton");
        homePageButton = Object.Find<Button>("ProfileButton");
        searchButton = Object.Find<Button>("SearchButton");
        MessageRedPoint = Object.Find("MessageRedPoint");
        StoriesRedPoint = Object.Find("StoriesRedPoint");
        ProfileRedPoint = Object.Find("ProfileRedPoint");
    }
}
