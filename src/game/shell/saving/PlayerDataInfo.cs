namespace LastSeen.Game;

/// <summary>
/// The player's whole progress. The names and the order of the fields are the format of a saved game.
/// </summary>
public sealed class PlayerDataInfo
{
    public List<PlotInfo> PlotId = [];
    public bool RaceChoice;
    public int Race;
    public bool NameInput;
    public string? Name;
    public List<BestIDInfo> BestID = [];
    public List<KeyWordsInfo> KeyWordsNum = [];
    public List<int> unlockKeyWords = [];

    /// <summary>The story nodes that have been shown.</summary>
    public List<int> AllID = [];

    /// <summary>The clothes being worn.</summary>
    public List<int> myClothesList = [];
    public List<FileInfo> myFile = [];
    public List<MsgCharacterInfo> myMessage = [];
    public List<HomePageCharacter> myHomePage = [];
    public List<SearchKey> mySearchKey = [];
    public int messageSetID;
    public int messageCurrenPlotID;
    public bool messageSendComplete;
    public bool isClean;

    /// <summary>The energy.</summary>
    public int Strength;

    /// <summary>The options that have been taken, and cost nothing a second time.</summary>
    public List<int> AllChoiceID = [];
    public List<int> CheckpointUnlock = [];

    /// <summary>1 once the messaging tutorial is done, so that another device does not repeat it.</summary>
    public int MessageGuide;
    public bool isSaveEquipmentData;
    public List<ClothesFileInfo> AllClothesDataList = [];
    public int ClothesFileBg;
    public int ClothesSaveNum = ClothesManager.FirstOutfitSlots;

    /// <summary>The clothes unlocked with an advertisement or with energy.</summary>
    public List<int> PlayerAdClothes = [];
    public int VersionFirstLogin;
    public List<EvidenceTipInfo> EvidenceTipsList = [];

    internal PlayerDataInfo ShallowCopy() => (PlayerDataInfo)MemberwiseClone();
}
