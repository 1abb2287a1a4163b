/*
 * Gives AchievementCatalogue the picture keys for its entries, several of which may share one, as
 * the five gold medal achievements do.
 */
namespace Quirkvat.Services;

/// <summary>The keys of the achievements' pictures.</summary>
public static class AchievementIcons
{
    public const string Welcome = "welcome";
    public const string Mastered = "mastered";
    public const string Challenge = "challenge";
    public const string Gold = "gold";
    public const string Stars = "stars";
    public const string Plays = "plays";
    public const string Saw = "saw";
    public const string Fall = "fall";
}
