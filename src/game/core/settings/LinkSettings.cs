namespace Quirkvat;

/// <summary>The web pages and the mail address that the game's buttons lead to.</summary>
public sealed record LinkSettings
{
    public string Terms { get; init; } = "https://quirkvat.example/terms";
    public string Privacy { get; init; } = "https://quirkvat.example/privacy";
    public string Social { get; init; } = "https://social.example/quirkvat";
    public string Product { get; init; } = "https://quirkvat.example/no-ads";
    public string SupportMail { get; init; } = "support@quirkvat.example";
}
