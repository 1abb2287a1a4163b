namespace Quirkvat.Services;

/// <summary>What the sign-in page shows.</summary>
/// <param name="ContinuesAfter">For a remembered player, the time after which the page answers "continue" by itself.</param>
public sealed record SignInPage(string PlayerName, TimeSpan? ContinuesAfter);
