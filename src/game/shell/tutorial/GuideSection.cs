namespace LastSeen.Game;

/// <summary>The names under which screens report to the tutorials, and under which steps wait for them.</summary>
public static class GuideSection
{
    public const string Home = "MainPanel";
    public const string Phone = "MobilePhonePanel";
    public const string Contacts = "MessagePanel";
    public const string Conversation = "Message_2Panel";
    public const string Stories = "PersonalfilesPanel";
    public const string Profiles = "PersonalHomePagePanel";
    public const string Posts = "PersonalHomePage_2Panel";
    public const string Search = "SearchPanel";
    public const string SearchResults = "Search_2Panel";
    public const string Story = "PlotPanel";
    public const string Wardrobe = "ReLoadingPanel";
}
