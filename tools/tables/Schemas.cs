/*
 * Declares the shape of each table as a string that TableSchema parses into columns.
 * TableRow.ToJson writes the column names unchanged as JSON keys, in this order, and
 * TablesGenerator names files after most of the schemas, so renaming or moving anything here
 * changes the output. Code elsewhere looks columns up by these exact names, case included. The
 * arrays at the end decide how a table is written, and Single also decides which tables ReadRows
 * accepts. They must stay below the fields they list, because static initialisers run from top to
 * bottom and would otherwise store nulls.
 */
namespace LastSeen.Tools.Tables;

/// <summary>Every table that the game reads.</summary>
internal static class Schemas
{
    /// <summary>
    /// A name without a suffix is an integer, so Id is written as a bare number and Content as a
    /// quoted string.
    /// </summary>
    public static readonly TableSchema Texts = new("LanguageInfo", "Id,Content:text");

    /// <summary>
    /// ResourceCatalog splits a path after its last slash: "Textures/Chapters/3" gives the
    /// RelativePath "Textures/Chapters/" and the FileName "3". It leaves the other columns unset,
    /// so they are written as 0 or an empty string.
    /// </summary>
    public static readonly TableSchema Resources = new("ResInfo",
        "Id,FileName:text,RelativePath:text,FileType,ExName:text");

    /// <summary>
    /// Stands in neither array below, because each chapter writes its nodes to a pair of files of
    /// its own.
    /// </summary>
    public static readonly TableSchema Nodes = new("SummaryInfo",
        "Id,Dialogue:text,IsChoice,ShowIndex,ModelRes:text,AnimationRes:text,Speaker:text,SpecialSpeaker:text,"
        + "MsgFinishedToId:text,BgSoundRes,BgPictureRes,Words:text,SoundRes,VedioRes,KeyWords:text,SearchKeysID,"
        + "HomePageKeysID,NextIds:text,CostStrength,ClothesSuccessNextId,CharacterFavorability:text,"
        + "FavorableDegreeValue:text,FavorableDegreefeedback:text,FavorableDegreeNextIds,RequiredIds:text,"
        + "OptionsTrigger:text,OptionsUnlock:flag,EnergyTips:text,ExAnimationRes,ADTips:text,TipsView:text,"
        + "PlotJumpId,SearchTerms:text");

    /// <summary>
    /// The column evidenceNum is counted by ChapterScript.Compile once the chapter's other rows are
    /// complete.
    /// </summary>
    public static readonly TableSchema Chapters = new("CheckpointInfo",
        "Id,Name:text,Desciption:text,HeadRes,LockHeadRes,SummaryRes,evidenceNum,UnlockStrength,Target:text,"
        + "NextPlotId");

    public static readonly TableSchema RewindPoints = new("PlotJumpInfo",
        "Id,PlotId,NameView:text,NameViewEnglish:text,BgId,JumpToId");

    /// <summary>
    /// A column that may hold several identifiers has to be text, since "4,5" does not parse as an
    /// integer.
    /// </summary>
    public static readonly TableSchema FavourTests = new("FavorableInfo",
        "Id,CharacterFavorability,FavorableDegreeValue,FavorableDegreeSuccessNextIds:text,"
        + "FavorableDegreeFailNextIds:text,PlotId");

    public static readonly TableSchema Messages = new("PlotMsgInfo",
        "Id,DateTime,Dialogue:text,Nickname:text,IconRes,ShowState,NextIds:text,WaitTime,CharacterID,Speaker:text,"
        + "CharacterHeadID,CheckpointId,PlayerOS,isBlacklist,ClothesSuccessNextId");

    public static readonly TableSchema SearchPages = new("SearchPageInfo",
        "SearchID,SearchNextID,ChapterID,SearchEntry:text,EntryPictureID,EntryText:text,SearchKeys:text,"
        + "PlayerOS:text,OptionTestimonyID,OptionTestimonyIDS:text,Special");

    public static readonly TableSchema Posts = new("PersonalPageInfo",
        "ID,PageNextID,ChapterID,CharacterID,CharacterName:text,CharacterHeadID,DailyTrendID,PageKeys:text,"
        + "PlayerOS:text,OptionTestimonyID,OptionTestimonyIDs:text,ConstructionText:text");

    /// <summary>
    /// Attribute1 to Attribute6 follow the order of ClothesAttributes in ChapterScript, so the two
    /// must change together.
    /// </summary>
    public static readonly TableSchema Goals = new("ChangeAvatarInfo",
        "Id,Name:text,Desciption:text,InterestHint:text,HeadRes,Attribute1,Attribute2,Attribute3,Attribute4,"
        + "Attribute5,Attribute6,ClothesFailedId,BgRes,Words:text,ShowIndex,SoundRes");

    /// <summary>
    /// A flag accepts only "true", "false" or an empty cell, which counts as false; a 1 is refused.
    /// </summary>
    public static readonly TableSchema Clothes = new("ClothesInfo",
        "Id,ClothesType,IconRes,Attribute1,Attribute2,Attribute3,Attribute4,Attribute5,Attribute6,AnimationRes,"
        + "ParamId:text,ParamValue:real,IsUnlock:flag,IsADUnlock:flag,CostStrength");

    public static readonly TableSchema OutfitBackgrounds = new("ClothesFileBgInfo",
        "Id,IconId,BgId,PlotId:text,UnlockId:text");

    // The last key does begin with a blank.
    public static readonly TableSchema Shop = new("ShopInfo",
        "Id,ItemNotes:text,ItemDescription:text,ItemDescriptionEnglish:text,ItemKind,ItemPictureID, PhysicalPower");

    /// <summary>
    /// Both times are integers, so a fraction such as 1.5 is refused when the table is written.
    /// </summary>
    public static readonly TableSchema Subtitles = new("SubtitleInfo",
        "SubtitleID,VideoID,VideoNote:text,SubtitleTextChinese:text,SubtitleTextEnglish:text,BeginTime,EndTime");

    public static readonly TableSchema StatisticsPoints = new("BuryingPointInfo",
        "Id,EventId:text,EventName:text,PlotId,EventType");

    /// <summary>Tables with a Chinese file under their name and an English one beside it.</summary>
    public static readonly TableSchema[] Paired = [Chapters, Messages, SearchPages, Posts, Goals];

    /// <summary>Tables with one file for both languages.</summary>
    public static readonly TableSchema[] Single =
        [Resources, RewindPoints, FavourTests, Clothes, OutfitBackgrounds, Shop, Subtitles, StatisticsPoints];
}
