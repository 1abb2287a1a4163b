/*
 * Defines the fixed table of achievements on which AchievementStore builds. Position matters as
 * much as content: the store gives the entry in slot n the n-th configured identifier, so
 * inserting, removing or moving an entry hands the identifiers of later slots to the wrong
 * achievements. The last constructor argument is the total at which the store caps progress, and 1
 * makes an achievement complete in a single step. Entries start at 0 steps, and those marked
 * hidden stay so until the store has a row for them.
 */
namespace Quirkvat.Services;

/// <summary>The game's achievements, with their default identifiers.</summary>
public static class AchievementCatalogue
{
    /// <summary>
    /// Sets three totals together: 37 for mastery, 37 for gold, and 37 * 3 = 111 for stars. Raising
    /// it reopens finished achievements, since a saved 37 is then short of a total of 38.
    /// </summary>
    private const int World1Levels = 37;

    /// <summary>In the order of the game's slots, and of their page.</summary>
    public static IReadOnlyList<Achievement> All { get; } =
    [
        new("welcome", "Welcome to the Lab", "Sign in for the first time.", AchievementIcons.Welcome, 1),
        new("mastered_2_levels", "Quick Study", "Master 2 levels.", AchievementIcons.Mastered, 2),
        new("mastered_10_levels", "Lab Veteran", "Master 10 levels.", AchievementIcons.Mastered, 10),
        new(
            "mastered_world_1",
            "Head of Research",
            "Master every level of World 1.",
            AchievementIcons.Mastered,
            World1Levels
        ),
        new(
            "epic_challenge_world_1",
            "The Great Escape",
            "Beat the Epic Challenge of World 1.",
            AchievementIcons.Challenge,
            1
        ),
        new("gold_1_medal", "Eureka!", "Win a gold medal.", AchievementIcons.Gold, 1),
        new("gold_5_medals", "Precious Metal", "Win 5 gold medals.", AchievementIcons.Gold, 5),
        new("gold_10_medals", "Gold Standard", "Win 10 gold medals.", AchievementIcons.Gold, 10),
        new("gold_20_medals", "Alchemist", "Win 20 gold medals.", AchievementIcons.Gold, 20),
        new("gold_world_1", "Element 79", "Win gold in every level of World 1.", AchievementIcons.Gold, World1Levels),
        new("stars_25", "Stargazer", "Earn 25 stars.", AchievementIcons.Stars, 25),
        new("stars_50", "Constellation", "Earn 50 stars.", AchievementIcons.Stars, 50),
        new("stars_100", "Star Cluster", "Earn 100 stars.", AchievementIcons.Stars, 100),
        new("stars_world_1", "Supernova", "Earn every star of World 1.", AchievementIcons.Stars, World1Levels * 3),
        new("played_25_times", "Test Subject", "Play 25 times.", AchievementIcons.Plays, 25),
        new("played_50_times", "Trial and Error", "Play 50 times.", AchievementIcons.Plays, 50),
        new("played_100_times", "Repeatable Results", "Play 100 times.", AchievementIcons.Plays, 100),
        new("played_500_times", "On a Roll", "Play 500 times.", AchievementIcons.Plays, 500),
        new("played_1000_times", "Perpetual Motion", "Play 1,000 times.", AchievementIcons.Plays, 1000),
        new("die_by_saw_blade", "Cell Division", "Meet a saw blade up close.", AchievementIcons.Saw, 1)
        {
            IsHidden = true,
        },
        new("die_by_fall", "Gravity Confirmed", "Fall out of a level.", AchievementIcons.Fall, 1) { IsHidden = true },
    ];

    /// <summary>
    /// Must stay below All: static initializers run in textual order, so All would still be null if
    /// this came first. The order is that of the slots.
    /// </summary>
    public static IReadOnlyList<string> DefaultIds { get; } = [.. All.Select(achievement => achievement.Id)];
}
