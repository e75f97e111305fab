using System.Globalization;

namespace LastSeen.Game;

/// <summary>
/// The daily sign-in, and what the shop must remember. It lives in the key-value store, not in the save.
/// </summary>
public sealed partial class SignInManerger : Component, IManager
{
    public const string signString = "signZone";
    public const string signNumString = "num";
    public const string signLookAdvertisement = "lookAD";

    /// <summary>Until this hour a claim of the same date does not count as today's.</summary>
    private const int DayBeginsAt = 7;
    private const int DaysThatBreakTheSeries = 2;

    private static readonly long LatestTimeStamp = (long)(DateTime.MaxValue - DateTime.UnixEpoch).TotalSeconds - 1;

    public static SignInManerger Instance => Stage.Require<SignInManerger>();

    /// <summary>The energy that each day of the series gives.</summary>
    public IReadOnlyList<int> EnergeCount { get; } = [30, 30, 30, 30, 30, 30, 100];

    /// <summary>The moment of the last claim.</summary>
    public DateTime SignDate { get; set; }

    /// <summary>The moment of the last <see cref="Init"/>, which stands for today however long the run lasts.</summary>
    public DateTime todayDate { get; private set; }

    /// <summary>How many days of the series have been claimed.</summary>
    public int signNum { get; set; }

    /// <summary>Today's doubling advertisement counts as used.</summary>
    public bool isLookAD { get; set; }

    /// <summary>The shop has followed the sign-in panel in this run.</summary>
    public bool isShowShop { get; set; }

    /// <summary>The sign-in is done, or has been offered in this run.</summary>
    public bool isSign { get; set; }

    /// <summary>The time stamp that was read or written last.</summary>
    public long timeZone { get; private set; }

    /// <summary>Seconds, or else milliseconds, from the start of 1970 to what the local clock reads.</summary>
    public static long GetTimeStamp(bool bflag)
    {
        var elapsed = Clock.Now - DateTime.UnixEpoch;
        return (long)Math.Round(bflag ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }

    public static DateTime GetDateTime(long timeStamp) =>
        DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Local).AddSeconds(timeStamp);

    public void Init()
    {
        todayDate = Clock.Now;
        ReadSeries();
        adCount = GetADCount();
        // Stored at once, or yesterday's count would be back as soon as today's reward is claimed.
        KeyValueStore.SetInt(shopLookADCount, adCount);
        ClearSignData();
        CheckLookAD();
        CheckisSign();
    }

    /// <summary>Whether today's reward has been claimed.</summary>
    public bool IsOneDay() => todayDate.Date == SignDate.Date && todayDate.Hour >= DayBeginsAt;

    public DateTime GetSignDate() => StoredNumber(signString) is { } stamp && stamp <= LatestTimeStamp
        ? GetDateTime(timeZone = stamp)
        : DateTime.MinValue;

    public int GetSignNum() => int.CreateSaturating(StoredNumber(signNumString) ?? 0);

    public void SetSignDate()
    {
        timeZone = GetTimeStamp(true);
        KeyValueStore.SetString(signString, $"{timeZone}");
    }

    public void SetSignNum() => KeyValueStore.SetString(signNumString, $"{signNum}");

    /// <summary>Starts the series again after its last day, or after a gap.</summary>
    public void ClearSignData()
    {
        if (signNum < EnergeCount.Count && (todayDate - SignDate).Duration().Days < DaysThatBreakTheSeries)
            return;

        KeyValueStore.Delete(signString);
        KeyValueStore.Delete(signNumString);
        ReadSeries();
    }

    public void CheckLookAD() => SetLookAD(IsOneDay() ? 1 : 0);

    public void SetLookAD(int oneorzero)
    {
        KeyValueStore.SetInt(signLookAdvertisement, oneorzero);
        isLookAD |= oneorzero == 1;
    }

    public void CheckisSign() => isSign |= IsOneDay();

    /// <summary>Null when the key is missing, or holds anything but digits.</summary>
    private static long? StoredNumber(string key) =>
        long.TryParse(KeyValueStore.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private void ReadSeries() => (SignDate, signNum) = (GetSignDate(), GetSignNum());
}
