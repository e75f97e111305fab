namespace LastSeen.Engine;

/// <summary>Where a line may end: after a space or dash in English, nearly anywhere in Chinese.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）】》〉」』”’…—～·％,.;:?!)]}%";
    private const string NeverLast = "（【《〈「『“‘([{";

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;

        return before is ' ' or '—' or '…' || (before == '-' && after is not (>= '0' and <= '9'))
            || IsWide(before) || IsWide(after);
    }

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsWide(int codePoint) => codePoint >= 0x2E80;
}
