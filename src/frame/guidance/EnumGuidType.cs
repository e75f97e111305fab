namespace ClientFrame.Enums;

/// <summary>The tutorials. The numbers are part of the keys under which their completion is stored.</summary>
public enum EnumGuidType : byte
{
    NONE = 0,
    MESSAGE = 1,
    CHANGE_CLOTHES = 2,
    EVIDENCE = 3,
    SEARCH = 4,
    STORYPLAY = 5,
    MAINPAGE = 6,
}
