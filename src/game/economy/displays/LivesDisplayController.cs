namespace Quirkvat.UI;

/// <summary>The lives counter with its two count-downs. Its object is tagged "LifeStatus".</summary>
public sealed class LivesDisplayController : Component
{
    public required Sprite redHeart;
    public required Sprite grayHeart;
    public required Sprite unlimitedHeart;
    public required Image heart;
    public required Label lives;
    public required Label lifeTimer;
    public required Label unlimitedTimer;
    public bool updateUnlimited;
    public bool updateLives;

    private UserData _userData = null!;
    private long _shownSecond;

    /// <summary>Reading the record runs the lives clock, so a count-down that has ended pays out here.</summary>
    public void RedrawLives()
    {
        _userData = UserManagement.Instance.UserData;
        long unlimited = SecondsTo(_userData.LivesUnlimited);
        long nextLife = Math.Max(0, SecondsTo(_userData.GenerateNewLifeTime));
        int count = _userData.Lives;

        unlimitedTimer.Owner.Active = unlimited > 0;
        lifeTimer.Owner.Active = unlimited <= 0;
        heart.Sprite =
            unlimited > 0 ? unlimitedHeart
            : count > 0 ? redHeart
            : grayHeart;
        lives.Text = unlimited > 0 ? "" : $"{count}";
        unlimitedTimer.Text = $"{unlimited / 3600:D2}:{unlimited / 60 % 60:D2}:{unlimited % 60:D2}";
        lifeTimer.Text =
            count >= UserData.FullLives || _userData.Deaths.Count == 0 ? "" : $"{nextLife / 60:D2}:{nextLife % 60:D2}";
    }

    protected override void OnStart() => RedrawLives();

    protected override void OnFrame()
    {
        // Whichever count-down is running, the counter changes only when one of them passes a second.
        long second = Math.Max(-1, SecondsTo(_userData.LivesUnlimited));
        if (second <= 0 && _userData.Deaths.Count > 0)
            second = SecondsTo(_userData.GenerateNewLifeTime);
        if (!updateUnlimited && !updateLives && second == _shownSecond)
            return;
        (updateUnlimited, updateLives, _shownSecond) = (false, false, second);
        RedrawLives();
    }

    private static long SecondsTo(DateTime time) => (long)(time - NtpServerManager.GetNetworkTimeUtc()).TotalSeconds;
}
