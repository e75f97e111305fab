/*
 * Lists the unlocked characters and opens the page of the one that is tapped. Init finds the
 * parent for the entries and then builds one per character through AddEntry, which also wires the
 * tap and starts the pop-in. The tap's own work comes in as a callback, so that other lists can
 * share the same entry.
 */
namespace LastSeen.Game;

/// <summary>The first page of the Profile app: everyone whose posts the story has unlocked.</summary>
public sealed partial class HomePagePanelView : Component
{
    public SceneObject ParentContent = null!;
    public Text Tittle = null!;
    public SceneObject emptyNote = null!;

    public void Init()
    {
        FindUI();
        BindUINew();
    }

    public void FindUI() => ParentContent = Object.Find("HomePageContent");

    public void BindUINew()
    {
        var characters = HomePageManager.Instance.homeCharacterInfos;
        foreach (var (index, character) in characters.Index())
        {
            var head = Res.Picture(character.CharacterHeadID);
            AddEntry($"{index}", character.CharacterName, head, character.RedPoint, entry =>
            {
                // Has to come before the page opens, because HomePageChildPanelView.Init reads its
                // head picture and post count from the current character.
                HomePageManager.Instance.SelectPage(index);
                entry.Find("RedPoint").Active = false;
                OpenCharacterPage(character.CharacterName);
                GuidanceManager.Instance.HasGuidance(GuideSection.Profiles, GuideControl.Person);
            });
        }

        emptyNote.Active = characters.Count == 0;
        Tittle.Value = Texts.Get(TextId.ProfileApp);
    }

    public void StartAnime(SceneObject go) => PopIn.Start(this, go);

    protected override void OnFirstRun() => Init();

    /// <summary>
    /// The name is set in the callback, where the page's Instance is looked up; if there is none,
    /// nothing is set.
    /// </summary>
    private static void OpenCharacterPage(string? name) =>
        MobilePanelView.OpenPage(EnumScene.MYPROFILE_2, then: () => HomePageChildPanelView.Instance?.SetData(name));

    private void AddEntry(string objectName, string? caption, Picture? head, bool isNew, Action<SceneObject> open)
    {
        if (Prefabs.Create(EnumScene.PERSONALFILE, ParentContent) is not { } entry)
            return;

        entry.Name = objectName;
        entry.Find<Text>("TouXiangName").Value = caption;
        entry.Find("RedPoint").Active = isNew;
        if (head is not null)
            entry.Get<Image>().Picture = head;
        entry.Get<Button>().Clicked += () =>
        {
            // A tap that does not get the lock is dropped before the sound and before the page is
            // opened.
            if (!EventTriggerListener.TryLock())
                return;

            AudioManager.Instance.ButtonAudioClip();
            open(entry);
        };
        StartAnime(entry);
    }
}
