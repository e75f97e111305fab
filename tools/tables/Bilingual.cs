namespace LastSeen.Tools.Tables;

/// <summary>One value in both languages. Numbers and links are the same in both.</summary>
internal readonly record struct Bilingual(string English, string Chinese)
{
    public static implicit operator Bilingual(string both) => new(both, both);

    public static implicit operator Bilingual(int number) => $"{number}";

    public bool IsEmpty => English.Length == 0 && Chinese.Length == 0;

    public bool Contains(string part) => English.Contains(part) || Chinese.Contains(part);

    public Bilingual Map(Func<string, string> change) => new(change(English), change(Chinese));

    /// <summary>The game splits lists at plain commas and trims nothing.</summary>
    public Bilingual AsList() => Map(list => string.Join(',', list.Split([',', '，'], StringSplitOptions.TrimEntries)));
}
