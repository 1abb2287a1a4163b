namespace Quirkvat.Managers;

// While lives are missing, Deaths holds one entry for each and GenerateNewLifeTime says when the next is back.
public sealed partial class UserManagement
{
    public const int TimeToRegenerateInMinutes = 30;
    public const int TimeToRegenerateInMillis = TimeToRegenerateInMinutes * 60_000;

    private DateTime _loggedNextLife;

    private static DateTime Now => NtpServerManager.GetNetworkTimeUtc();

    public bool UnlimitedLives() => UserData.SkipAds || UserData.LivesUnlimited > Now;

    public bool AnyLives() => UserData.Lives > 0 || UnlimitedLives();

    public bool LivesFull() => UserData.Lives >= UserData.FullLives;

    public void DeductLife()
    {
        if (UnlimitedLives())
            return;
        if (UserData.Deaths.Count == 0)
            UserData.GenerateNewLifeTime = Now.AddMinutes(TimeToRegenerateInMinutes);
        if (UserData.Lives <= 0)
            return;

        UserData.Lives--;
        if (!LivesFull())
            UserData.Deaths.Add(Now);
        CheckLivesAndSave();
    }

    public void AddLife()
    {
        ReturnOneLife();
        CheckLivesAndSave();
    }

    /// <summary>Adds five lives to whatever is left.</summary>
    public void RefillLife()
    {
        SetLives(UserData.Lives + UserData.FullLives);
        CheckLivesAndSave();
    }

    public void AddUnlimitedHours(int hours)
    {
        SetLives(Math.Max(UserData.Lives, UserData.FullLives));
        var from = UserData.LivesUnlimited > Now ? UserData.LivesUnlimited : Now;
        UserData.LivesUnlimited = from.AddHours(hours);
        SaveToDisk();
    }

    /// <summary>Records the no-ads purchase.</summary>
    public void SkipAds()
    {
        UserData.SkipAds = true;
        SetLives(UserData.FullLives);
        SaveToDisk();
        ScreenNavigation.UpdateLifeStatus(false);
    }

    /// <summary>Gives back the lives whose time has come, and answers whether the record changed.</summary>
    private bool CheckLives()
    {
        if (UserData.Deaths.Count == 0)
            return false;

        var now = Now;
        bool moved = BringBackFarNextLife(now);
        bool due = now > UserData.GenerateNewLifeTime;
        if (due)
        {
            long overdue = (now - UserData.GenerateNewLifeTime).Ticks / TimeSpan.TicksPerMillisecond;
            ReturnOneLife();
            for (long more = overdue / TimeToRegenerateInMillis; more > 0 && !LivesFull(); more--)
                ReturnOneLife();
            if (!LivesFull())
                UserData.GenerateNewLifeTime = now.AddMilliseconds(
                    TimeToRegenerateInMillis - overdue % TimeToRegenerateInMillis
                );
        }
        LogNextLife();
        return due || moved;
    }

    // A clock that was set back would leave the next life further away than a whole interval; it is never more than one.
    private bool BringBackFarNextLife(DateTime now)
    {
        var latest = now.AddMilliseconds(TimeToRegenerateInMillis);
        if (UserData.GenerateNewLifeTime <= latest)
            return false;
        UserData.GenerateNewLifeTime = latest;
        return true;
    }

    private void CheckLivesAndSave()
    {
        CheckLives();
        SaveToDisk();
    }

    private void ReturnOneLife()
    {
        UserData.Lives++;
        if (LivesFull())
            UserData.Deaths.Clear();
        else if (UserData.Deaths.Count > 0)
            UserData.Deaths.Remove(GetNextDeathToExpire());
    }

    private DateTime GetNextDeathToExpire() => UserData.Deaths.Min();

    private void SetLives(int fullOrMore)
    {
        UserData.Lives = fullOrMore;
        UserData.Deaths.Clear();
    }

    // The clock is checked many times a frame, so each time is logged only once.
    private void LogNextLife()
    {
        if (LivesFull() || _loggedNextLife == UserData.GenerateNewLifeTime)
            return;
        _loggedNextLife = UserData.GenerateNewLifeTime;
        Log.Message($"Next Life at {_loggedNextLife}");
    }
}
