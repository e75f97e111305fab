/*
 * Builds profile entries for two fixed people through the same AddEntry and OpenCharacterPage that
 * serve the unlocked characters. A tap opens the page and then passes it the person's picture,
 * post count and index.
 */
namespace LastSeen.Game;

public sealed partial class HomePagePanelView
{
    public Picture[] NpcTouxiang = [];
    public Picture[] HomePagePicture = [];
    public List<KeyData> personPageDatas = [];

    /// <summary>Builds a list of two fixed people, whatever the story has unlocked.</summary>
    public void BindUI()
    {
        AddFixedEntry(0, "Cc", Texts.Get(TextId.FirstFixedProfile), posts: 4);
        AddFixedEntry(1, "1", Texts.Get(TextId.SecondFixedProfile), posts: 3);
    }

    public void InitPerson() { }

    private void AddFixedEntry(int index, string objectName, string name, int posts) =>
        AddEntry(objectName, name, NpcTouxiang.ElementAtOrDefault(index), isNew: false, _ =>
        {
            OpenCharacterPage(name);
            if (HomePageChildPanelView.Instance is { } page)
            {
                // Each pass overwrites the one before, so the last key's ID stays; with no keys
                // the page is left as it is.
                foreach (var key in personPageDatas)
                {
                    page.InitFile(key.ID, HomePagePicture.ElementAtOrDefault(index));
                    (page.mPageCount, page.Index) = (posts, index);
                }
            }

            if (index == 0)
                GuidanceManager.Instance.HasGuidance(GuideSection.Profiles, objectName);
        });
}
