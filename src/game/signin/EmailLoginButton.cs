/*
 * Lets a developer switch the test account on and off with one button. A click goes through Toggle
 * to SignOut or Authenticate, which change only _loggedIn, _loginError and _updateLoginFields.
 * OnFrame then sees the flag and writes both labels.
 */
namespace Quirkvat.UI;

/// <summary>In a development build, signs the test account in or out, without the games service.</summary>
public sealed class EmailLoginButton : Component
{
    public required string name;
    public string? username;
    public string? password;
    public required Label error;

    private Button? _button;
    private Label _buttonText = null!;
    private bool _loggedIn;
    private bool _updateLoginFields;
    private string _loginError = "";

    /// <summary>
    /// False without a game system or a user, and also for a user who signed in through another
    /// provider.
    /// </summary>
    private static bool HasUser => GameSystem._instance?.user?.ProviderId == FirebaseUser.DefaultProviderId;

    protected override void OnStart()
    {
        _button = TryGet<Button>();
        _button?.Clicked += Toggle;
        _buttonText = Owner.Children[0].Get<Label>();
        _loggedIn = HasUser;
        UpdateLoginFields();
        // A missing game system compares as null, which is not Development, so the button is
        // hidden then too.
        Owner.Active = GameSystem._instance?.buildEnvironment == BuildEnvironment.Development;
    }

    protected override void OnFrame()
    {
        if (!_updateLoginFields)
            return;
        _updateLoginFields = false;
        error.Text = _loginError;
        UpdateLoginFields();
    }

    private void UpdateLoginFields() => _buttonText.Text = (HasUser ? "Sign Out - " : "Login - ") + name;

    private void Toggle()
    {
        Log.Message(_loggedIn ? $"Logging out {name}..." : $"Authenticating {name}...");
        if (_loggedIn)
            SignOut();
        else
            Authenticate();
    }

    private void SignOut()
    {
        if (GameSystem._instance is not { auth: { } auth, user: { } user })
            return;
        auth.SignOut();
        // The pattern above keeps hold of the user, whose provider is still needed after the
        // sign-out.
        UserManagement.Instance.Login(false, user.ProviderId);
        (_loggedIn, _updateLoginFields) = (false, true);
    }

    private void Authenticate() =>
        Online
            .Services.Authentication.SignIn(Credential.FromEmail(username, password))
            .Then(signIn =>
            {
                // A cancelled request leaves _loggedIn and both labels as they were, so the next
                // click tries again.
                if (signIn.IsCanceled)
                {
                    AccountSignIn.LogCanceled();
                    return;
                }
                _loggedIn = signIn.Succeeded;
                _loginError = _loggedIn ? "" : "Invalid Credentials";
                _updateLoginFields = true;
                if (_loggedIn)
                    AccountSignIn.Adopt(signIn.Result, checkWipeData: true);
            });
}
