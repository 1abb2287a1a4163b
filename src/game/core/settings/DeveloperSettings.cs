namespace Quirkvat;

/// <summary>Who gets the developer tools. Not a record, so that printing the settings cannot give the password away.</summary>
public sealed class DeveloperSettings
{
    /// <summary>The user ids to which the device tools show themselves.</summary>
    public IReadOnlyList<string> Accounts { get; init; } = [];

    public IReadOnlyList<string> AdTestDevices { get; init; } = [];

    /// <summary>The test account exists only when this and its password are both given.</summary>
    public string? TestEmail { get; init; }

    public string? TestPassword { get; init; }

    public TestAccount? TestAccount() =>
        string.IsNullOrEmpty(TestEmail) || string.IsNullOrEmpty(TestPassword) ? null : new(TestEmail, TestPassword);
}
