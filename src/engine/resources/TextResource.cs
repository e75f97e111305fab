namespace LastSeen.Engine;

/// <summary>A JSON file of the content folder.</summary>
public sealed record TextResource(string Text);
