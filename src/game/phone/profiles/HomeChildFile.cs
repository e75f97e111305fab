namespace LastSeen.Game;

/// <summary>What one post shows: its picture, the two halves of its testimony, and the thought.</summary>
public sealed record HomeChildFile(int ID, Picture? picture, string whiteword, string yellowword, string osword);
