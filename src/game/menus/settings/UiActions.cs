namespace Quirkvat.UI;

/// <summary>What the buttons, dropdowns and sliders of the settings and of other screens are bound to.</summary>
public sealed partial class UiActions
{
    /// <summary>Lets the button's click be seen and heard before something else takes the screen.</summary>
    private const float LeaveDelay = 0.5f;

    private static LinkSettings Links => GameSettings.Current.Links;

    private static IGamesService Games => Online.Services.Games;

    public void AcceptTermsAndPolicy() => UserManagement.Instance.AcceptTermsAndPolicy();

    public void ShowPolicy() => Run(OpenURL(Links.Privacy));

    public void ShowTermsAndConditions() => Run(OpenURL(Links.Terms));

    public void OpenSocialLink(string url) => Run(OpenURL(url));

    /// <summary>Starts a mail to support, with the signed-in player's id as its subject.</summary>
    public void SendEmail()
    {
        if (GameSystem._instance is { auth: not null, user: { } user })
            Run(OpenURL($"mailto:{Links.SupportMail}?subject={Uri.EscapeDataString(user.UserId)}&body=Message"));
    }

    public void SendInvite() => GameSystem._instance?.SendInviteAsync();

    public void SetMusicVolumeLevel(float volume) => Hub.Optional(GameSystem._instance)?.SetMusicVolumeLevel(volume);

    public void SetFxVolumeLevel(float volume) => Hub.Optional(GameSystem._instance)?.SetFxVolumeLevel(volume);

    public void OpenAchievementsUI() => Run(ShowAchievementsUi());

    /// <summary>Opens the leaderboard of the current level, or the list of all.</summary>
    public void OpenLeaderBoardUI(bool level) => Run(level ? ShowLevelLeaderBoardUi() : ShowLeaderBoardUi());

    public void ClearGameData() => UserManagement.Instance.ClearGameData();

    public void FullScreen(bool full) => Device.FullScreen = full;

    private static Routine OpenURL(string url)
    {
        yield return Wait.RealSeconds(LeaveDelay);
        Device.OpenLink(url);
    }

    private static Routine ShowAchievementsUi() => ShowWhenOnline(() => Games.ShowAchievements());

    private static Routine ShowLeaderBoardUi() => ShowWhenOnline(() => Games.ShowLeaderboards());

    private static Routine ShowLevelLeaderBoardUi() =>
        ShowWhenOnline(() => Games.ShowLeaderboards(SceneManagement.Instance.CurrentLevelInfo().leaderBoard));

    private static Routine ShowWhenOnline(Action showPage)
    {
        Hub.Connectivity?.UpdateConnectionStatus();
        yield return Wait.RealSeconds(LeaveDelay);
        if (Hub.Connectivity is { _internetConnectBool: true })
            showPage();
        else if (!SceneManagement.Instance.SceneActive(SceneNames.NoNetwork))
            SceneManagement.Instance.OpenOnTop(SceneNames.NoNetwork);
    }
}
