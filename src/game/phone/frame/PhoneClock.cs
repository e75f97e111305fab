using System.Globalization;

namespace LastSeen.Game;

/// <summary>Shows the time, and perhaps the date, at which the phone was taken out.</summary>
public sealed class PhoneClock : Component
{
    private const string ChineseWeekdays = "日一二三四五六";

    public Text time = null!;
    public Text? date;

    protected override void OnEnabled()
    {
        var now = Clock.Now;
        time.Value = now.ToString("H:mm", CultureInfo.InvariantCulture);
        date?.Value = Device.ByLanguage(
            now.ToString("dddd d MMMM", CultureInfo.InvariantCulture),
            $"{now.Month}月{now.Day}日 星期{ChineseWeekdays[(int)now.DayOfWeek]}");
    }
}
