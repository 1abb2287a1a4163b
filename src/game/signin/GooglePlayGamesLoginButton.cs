/*
 * Switches both sign-ins with one button. Prepare draws the picture, attaches the click handler a
 * frame later and hides the button without a connection. A click asks the games service for its
 * state: SignOut leaves both, while Authenticate signs in to the service and then trades its
 * server code for the account, which OnAccountAnswered adopts.
 */
namespace Quirkvat.UI;

/// <summary>Signs in to the games service and the account, or out of them. Its picture shows which a click will do.</summary>
public sealed class GooglePlayGamesLoginButton : Component
{
    public required Sprite googleLoginSprite;
    public required Sprite googleLogoutSprite;

    private Button? _button;
    private Image _buttonSprite = null!;

    private static IGamesService Games => Online.Services.Games;

    protected override void OnStart() => Run(Prepare());

    private Routine Prepare()
    {
        Hub.Connectivity?.UpdateConnectionStatus();
        _buttonSprite = Get<Image>();
        ShowState();
        yield return Wait.NextFrame;

        _button = TryGet<Button>();
        _button?.Clicked += ToggleLogin;
        Games.Activate();
        // Decided once, at the start, so a connection that comes or goes later does not change it.
        // No connectivity object counts as offline.
        Owner.Active = Hub.Connectivity is { _internetConnectBool: true };
    }

    private void ShowState() => _buttonSprite.Sprite = Games.IsAuthenticated ? googleLogoutSprite : googleLoginSprite;

    private void ToggleLogin()
    {
        if (Games.IsAuthenticated)
            SignOut();
        else
            Authenticate();
    }

    private void SignOut()
    {
        var (hub, profile) = (GameSystem._instance, UserManagement.Instance);
        // The provider is read while the user is still signed in. Without a user, the one in the
        // saved profile serves.
        profile.Login(false, hub?.user?.ProviderId ?? profile.UserData.ProviderId);
        Games.SignOut();
        hub?.auth?.SignOut();
        ShowState();
    }

    private void Authenticate()
    {
        Log.Message("Authenticating...");
        Games
            .SignIn(silent: false)
            .Then(signIn =>
            {
                // Drawn after a failure as well. It follows the games service alone, not the
                // account's answer.
                ShowState();
                if (signIn.Succeeded && GameSystem._instance?.auth is { } auth)
                    auth.SignIn(Credential.FromAuthCode(Games.GetServerAuthCode())).Then(OnAccountAnswered);
                else
                    Log.Message("Authentication failed.");
            });
    }

    private static void OnAccountAnswered(Request<FirebaseUser> signIn)
    {
        if (signIn.IsCanceled)
            AccountSignIn.LogCanceled();
        else if (signIn.IsFaulted)
            Log.Error($"SignInWithCredentialAsync encountered an error: {signIn.Error}");
        else
            AccountSignIn.Adopt(signIn.Result, checkWipeData: false);
    }
}
