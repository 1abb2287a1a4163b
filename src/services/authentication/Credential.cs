namespace Quirkvat.Services;

/// <summary>A proof of identity for <see cref="IAuthentication.SignIn"/>.</summary>
public sealed class Credential
{
    private Credential(string? email, string? secret) => (Email, Secret) = (email, secret ?? "");

    /// <summary>Null when the secret is an auth code.</summary>
    internal string? Email { get; }
    internal string Secret { get; }

    /// <summary>From <see cref="IGamesService.GetServerAuthCode"/>. A code works once.</summary>
    public static Credential FromAuthCode(string? serverAuthCode) => new(null, serverAuthCode);

    public static Credential FromEmail(string? email, string? password) => new(email ?? "", password);
}
