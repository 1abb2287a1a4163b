namespace Quirkvat.Services;

/// <summary>A signed-in account. Its id has 28 letters and digits, and is the same on every device.</summary>
public sealed record FirebaseUser(string UserId, string DisplayName)
{
    public const string DefaultProviderId = "Firebase";

    public string ProviderId => DefaultProviderId;
}
