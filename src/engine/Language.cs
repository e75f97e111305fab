namespace LastSeen.Engine;

/// <summary>The languages that the game is written in.</summary>
public enum Language
{
    English,
    Chinese,
}
