namespace LastSeen.Game;

/// <summary>The overlay for evidence and favour, which go by themselves, and for thoughts, which wait.</summary>
public sealed partial class KeyWordPanel : Component
{
    private const float FadeSeconds = 1;
    private const float KeywordSeconds = 3;
    private const char PageBreak = '|';
    private const string EvidenceSound = "证据收集提示音";

    /// <summary>Everything on the overlay shares this image's material, and so fades with it.</summary>
    public Image SelfImage = null!;
    public Image BackGround = null!;
    public Image KeyWordImage = null!;
    public Text KeyWordText = null!;
    public SceneObject OSWord = null!;
    public Text OSText = null!;
    public Text PlayerNameText = null!;

    /// <summary>The colour of <see cref="SelfImage"/> while there is a thought to read.</summary>
    public Color thoughtShade;

    private Tween? fade;

    public static KeyWordPanel? Instacne => Stage.Live<KeyWordPanel>();

    public string? FirstWord { get; private set; }

    public string? LastWord { get; private set; }

    /// <summary>The thought, with "|" between its pages.</summary>
    public string OsWord { get; set; } = "";

    /// <summary>The pages of a thought that has several.</summary>
    public List<string> OsWords { get; } = [];

    public bool OsWordsMode => OsWords.Count > 0;

    private bool HasKeyword => !string.IsNullOrEmpty(FirstWord) || !string.IsNullOrEmpty(LastWord);

    private bool HasThought => OsWord != "";

    /// <summary>Opens the overlay, or takes over the one that is up.</summary>
    public static void Show(string firstWords = "", string lastWords = "", string? thought = null) =>
        Panels.Open<KeyWordPanel>(EnumScene.KEYWORD)?.SetKeyWord(firstWords, lastWords, thought);

    /// <summary>Shows a keyword in two colours, a thought, or the one and then the other.</summary>
    public void SetKeyWord(string? fWord, string? lWord, string? osWord)
    {
        (FirstWord, LastWord) = (fWord, lWord);
        if (!string.IsNullOrEmpty(osWord))
            OsWord = osWord;
        BindUI();

        if (HasThought && !HasKeyword)
            BackGround.Object.Active = false;
        // A keyword alone asks nothing of the player, who can read on beneath it.
        SelfImage.CatchesTaps = HasThought;
        SelfImage.Color = HasThought ? thoughtShade : Color.Clear;

        // The time of an earlier keyword must not cut this one short.
        StopStep(nameof(Present));
        StartStep(nameof(Present), Present());
    }

    public void BindUI()
    {
        PlayerNameText.Value = PlayerName.Shown;
        KeyWordText.Value = $"<color=#ffffff>{FirstWord}</color>    <color=#fbe386>{LastWord}</color>";
        KeyWordImage.Object.Active = HasKeyword;
        if (OsWord.Split(PageBreak) is { Length: > 1 } pages)
            OsWords.AddRange(pages);
        else if (HasThought)
            OSText.Value = OsWord;
        OSWord.Active = false;
    }

    protected override void OnFirstRun()
    {
        if (HasKeyword)
            AudioManager.Instance.ButtonAudioClip(EvidenceSound);
        BackGround.Object.Active = !MessageManager.Instance.OSMod;
    }

    private static void Close() => Panels.Close(EnumScene.KEYWORD);

    private IEnumerable<Wait> Present()
    {
        if (HasThought)
        {
            yield return FadeTo(1);
            OSWord.Active = true;
            yield break;
        }

        FadeTo(1);
        yield return Wait.Seconds(KeywordSeconds);
        yield return FadeTo(0);
        Close();
    }

    private Wait FadeTo(float alpha)
    {
        fade?.Stop();
        fade = SelfImage.FadeMaterial(alpha, FadeSeconds);
        return Wait.Seconds(FadeSeconds);
    }
}
