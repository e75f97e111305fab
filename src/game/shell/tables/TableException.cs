namespace LastSeen.Game;

/// <summary>
/// A table cannot be used. The message names the file and, where there is one, the row and the column.
/// </summary>
public sealed class TableException(string message) : Exception(message);
