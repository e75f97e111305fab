namespace LastSeen.Game;

/// <summary>The nodes at which the game does something that no column of the table can ask for.</summary>
public static class SpecialNode
{
    public const int EvidenceGuide = 6051111;
    public const int SearchGuide = 6051162;
    public const int Diary = 6051378;
    public const int FirstHitGame = 6041715;
    public const int SecondHitGame = 6041724;
    public const int Dresser = 6061199;
    public const int Doll = 6061290;
    public const int Jigsaw = 6061320;

    public static bool IsGame(int node) => node is FirstHitGame or SecondHitGame or Dresser or Doll or Jigsaw;

    public static bool IsNameChoice(int chapter, int node) =>
        (chapter, node) is (601, 1003) or (602, 6021004) or (603, 6031011) or (605, 6051002) or (606, 6061004);
}
