namespace LastSeen.Game;

public static partial class TextId
{
    public const int NameQuestion = 1000019;
    public const int NamePlaceholder = 1000020;
    public const int DefaultName = 1100015;
    public const int CasesCaption = 1000215;
    public const int MainStoryHint = 1000339;

    /// <summary>The end of the home screen's tutorial, which the daily sign-in follows.</summary>
    public const int LastHomeAdvice = 1100035;
}
