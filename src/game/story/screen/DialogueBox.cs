namespace LastSeen.Game;

/// <summary>The values of a node's <see cref="SummaryInfo.ShowIndex"/>.</summary>
public static class DialogueBox
{
    public const int None = 0;

    /// <summary>Somebody on stage, on either side.</summary>
    public const int Character = 1;
    public const int Heroine = 2;
    public const int Narration = 3;

    /// <summary>A voice from elsewhere. Unknown numbers get this box too, without its decoration.</summary>
    public const int Voice = 4;
}
