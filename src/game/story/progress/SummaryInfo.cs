namespace LastSeen.Game;

/// <summary>
/// One node of a chapter: a line, an option or a branch. Texts of identifiers are comma-separated lists.
/// </summary>
public sealed class SummaryInfo
{
    public int Id;

    /// <summary>The spoken line, or an option's label.</summary>
    public string Dialogue = "";

    /// <summary>The kind of node; 0 for a plain line.</summary>
    public int IsChoice;

    /// <summary>Which dialogue box shows the line.</summary>
    public int ShowIndex;
    public string ModelRes = "";
    public string AnimationRes = "";
    public string Speaker = "";

    /// <summary>The names on offer at a choice of name.</summary>
    public string SpecialSpeaker = "";

    /// <summary>The first message of the thread that the node announces.</summary>
    public string MsgFinishedToId = "";
    public int BgSoundRes;
    public int BgPictureRes;

    /// <summary>The background's caption: place and time.</summary>
    public string Words = "";
    public int SoundRes;
    public int VedioRes;

    /// <summary>The evidence that the line grants.</summary>
    public string KeyWords = "";
    public int SearchKeysID;
    public int HomePageKeysID;

    /// <summary>The next node, or a decision's options.</summary>
    public string NextIds = "";
    public int CostStrength;

    /// <summary>The dress-up goal for which the node sends the player to the wardrobe.</summary>
    public int ClothesSuccessNextId;
    public string CharacterFavorability = "";
    public string FavorableDegreeValue = "";
    public string FavorableDegreefeedback = "";

    /// <summary>The favour test that picks the next node.</summary>
    public int FavorableDegreeNextIds;

    /// <summary>Not empty when every one of the node's options has to be taken.</summary>
    public string RequiredIds = "";

    /// <summary>The nodes or pages that an option or a branch depends on.</summary>
    public string OptionsTrigger = "";

    /// <summary>Set while the game runs, once evidence has opened the option.</summary>
    public bool OptionsUnlock;

    /// <summary>The page that holds a locked option's evidence.</summary>
    public string EnergyTips = "";
    public int ExAnimationRes;
    public string ADTips = "";

    /// <summary>The hint as the evidence list keeps it.</summary>
    public string TipsView = "";

    /// <summary>The rewind point that the hint offers.</summary>
    public int PlotJumpId;
    public string SearchTerms = "";
}
