/*
 * Opens the leaderboard pages of the games service after a connection check, with the NoNetwork
 * scene as the answer when offline. Both routines differ only in the call they pass to
 * ShowIfOnline.
 */
namespace Quirkvat.UI;

public sealed partial class UiActions
{
    /// <summary>Opens the current level's leaderboard, or the list of them all.</summary>
    public void OpenLeaderBoardUI(bool level) => Run(level ? ShowLevelLeaderBoardUi() : ShowLeaderBoardUi());

    private static Routine ShowLeaderBoardUi() => ShowIfOnline(games => games.ShowLeaderboards());

    private static Routine ShowLevelLeaderBoardUi() =>
        ShowIfOnline(games => games.ShowLeaderboards(SceneManagement.Instance.CurrentLevelInfo().leaderBoard));

    private static Routine ShowIfOnline(Action<IGamesService> show)
    {
        Hub.Connectivity?.UpdateConnectionStatus();
        yield return Wait.RealSeconds(0.5f);
        // Read only after the wait, which gives the status update half a second; a missing
        // Connectivity counts as offline.
        if (Hub.Connectivity is { _internetConnectBool: true })
            show(Online.Services.Games);
        else
            SceneManagement.Instance.OpenOnTop("NoNetwork");
    }
}
