namespace LastSeen.Game;

// Claiming a day.
public sealed partial class SignInManerger
{
    /// <summary>The date that this run has paid for. <see cref="IsOneDay"/> misses it before seven.</summary>
    private DateTime? paidInThisRun;

    public bool CanClaim => !IsOneDay() && paidInThisRun != todayDate.Date && signNum < EnergeCount.Count;

    /// <summary>The reward of the day claimed last: the seventh, if the series has started again since.</summary>
    public int LastReward => signNum > 0 ? EnergeCount[signNum - 1] : EnergeCount[^1];

    /// <summary>Counts today as claimed, and tells its reward.</summary>
    public int ClaimToday()
    {
        signNum++;
        SignDate = todayDate;
        paidInThisRun = todayDate.Date;
        SetSignDate();
        SetSignNum();
        return LastReward;
    }
}
