namespace Quirkvat.Services;

/// <summary>The account under which the cloud copy is kept. Every run of the game begins signed out.</summary>
public interface IAuthentication
{
    FirebaseUser? CurrentUser { get; }

    /// <summary>Raised after a sign-in (before its request ends) and after a sign-out.</summary>
    event Action? StateChanged;

    Request<FirebaseUser> SignIn(Credential credential);

    /// <summary>Clears <see cref="CurrentUser"/> at once; <see cref="StateChanged"/> follows at the next pump.</summary>
    void SignOut();
}
