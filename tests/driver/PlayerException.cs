namespace LastSeen.Tests;

/// <summary>The game did not do what the player expected of it.</summary>
public sealed class PlayerException(string message) : Exception(message);
