namespace Quirkvat.Services;

internal sealed class EmbeddedAuthentication(
    ServiceLink link,
    ServicesFile file,
    AuthCodes authCodes,
    ServicesOptions options
) : IAuthentication
{
    private static readonly ServiceError Rejected = new(
        ErrorCode.InvalidCredential,
        "The credential was not accepted."
    );

    public static string PlayerUserId => field ??= StableId.Of("player");

    public FirebaseUser? CurrentUser { get; private set; }

    public event Action? StateChanged;

    public Request<FirebaseUser> SignIn(Credential credential)
    {
        var request = link.Ask(() =>
            credential.Email is { } email
                ? CheckPassword(Normalize(email), credential.Secret)
                : CheckAuthCode(credential.Secret)
        );

        // The first continuation, so that those of the caller find the user in place.
        request.Then(done =>
        {
            if (!done.Succeeded || done.Result == CurrentUser)
                return;
            CurrentUser = done.Result;
            StateChanged?.Invoke();
        });
        return request;
    }

    public void SignOut()
    {
        if (CurrentUser is null)
            return;
        CurrentUser = null;
        link.Soon(() => StateChanged?.Invoke());
    }

    private static string Normalize(string email) => email.Trim().ToLowerInvariant();

    private Outcome<FirebaseUser> CheckAuthCode(string code)
    {
        if (!authCodes.TryRedeem(code))
            return Rejected;
        file.Execute("INSERT OR IGNORE INTO accounts (user_id) VALUES (?1)", PlayerUserId);
        return new FirebaseUser(PlayerUserId, options.PlayerName);
    }

    private Outcome<FirebaseUser> CheckPassword(string email, string password)
    {
        if (email == "" || password == "")
            return Rejected;

        var user = new FirebaseUser(StableId.Of($"email:{email}"), email.Split('@')[0]);
        if (options.TestAccount is { } account && Normalize(account.Email) == email)
        {
            // The settings have the last word on their own account: signing in with them registers it afresh.
            if (password != account.Password)
                return Rejected;
            var hash = PasswordHash.Of(password);
            file.Execute(
                "INSERT OR REPLACE INTO accounts VALUES (?1, ?2, ?3, ?4)",
                user.UserId,
                email,
                hash.Salt,
                hash.Hash
            );
            return user;
        }

        var stored = file.Query(
            "SELECT password_salt, password_hash FROM accounts WHERE email = ?1 AND password_salt NOT NULL AND password_hash NOT NULL",
            row => new PasswordHash(row.GetFieldValue<byte[]>(0), row.GetFieldValue<byte[]>(1)),
            email
        );
        return stored is [var known] && known.Matches(password) ? user : Rejected;
    }
}
