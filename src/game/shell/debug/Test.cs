/*
 * Holds small experiments: time conversion, substring counting, duration formatting, and hooks
 * that log and rename child objects.
 */
using System.Globalization;

namespace LastSeen.Game;

/// <summary>A scratch component for trying things out. No shipped layout carries it.</summary>
public sealed class Test : Component
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int HoursAheadOfUtc = 8;

    public Image? image;
    public Image? Image_1;
    public Image? Image_2;
    public float time;
    public SceneObject? model;
    public Text? text;

    /// <summary>The time in China at a count of milliseconds since 1970.</summary>
    public static DateTime GetTime(string timeStamp) => DateTime.UnixEpoch
        .AddMilliseconds(long.Parse(timeStamp, CultureInfo.InvariantCulture))
        .AddHours(HoursAheadOfUtc);

    public static void main()
    {
        // Matches of the two-character text are counted, not single asterisks, so this text, with
        // one pair at its end, gives 1.
        var count = "abcguddcabddgudddgudd**".AsSpan().Count("**");
        Log.Info("没有了");
        Log.Info($"存在{count}个");
    }

    public string FormatTime(int totalSeconds)
    {
        // 3725 seconds split into 1 hour and a rest of 125, which gives 01:02:05. Hours do not
        // wrap into days, so 90000 seconds give 25:00:00.
        var (hours, rest) = Math.DivRem(totalSeconds, SecondsPerHour);
        return $"{hours:00}:{rest / SecondsPerMinute:00}:{rest % SecondsPerMinute:00}";
    }

    public void MoveEnd() => Log.Info("结束移动");

    public void ChangeModelColor() { }

    protected override void OnFirstRun()
    {
        foreach (var child in Object.Children)
        {
            // Logged before the rename, because the old name is lost afterwards.
            Log.Info(child.Name);
            child.Name = "123";
        }
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.A))
            Log.Info($"{Stage.Random.Next(0, 1)}");
    }

    public sealed record @aa(int a, string b);

    public sealed record @test;
}
