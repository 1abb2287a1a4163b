/*
 * Holds the fixed list of levels that GlobalSettingsManager exposes as Levels and scans from top
 * to bottom when a level is looked up by id, by scene name or by place. The first matching row
 * wins, so a repeated id or scene name would hide the later row. Previous and next go by world and
 * display position, not by where a row stands in the array. LevelInfo stores what it is given
 * without checking it, so whoever edits a row must keep its id, scene name and position unique.
 */
namespace Quirkvat.Managers;

// Inside the namespace, so that the symbols win over the behaviours of the same names.
using static CardSymbol;

/// <summary>
/// A row gives id, position, scene, world and title, then its card symbols, of which there may be
/// none. From Beginner, id 34 at position 1, the next level is sought at world 1, position 2, and
/// that is RollMe with id 1. Positions must run on without a gap: a missing one yields null, just
/// as position 38 does after EpicChallenge1 at 37, and SceneManagement.GetNextLevel turns that null
/// into an exception.
/// </summary>
internal static class LevelTable
{
    /// <summary>In display order. The ids are in players' saves: a level may move, but it keeps its id.</summary>
    public static readonly LevelInfo[] Rows =
    [
        new(34, 1, "Beginner", 1, "Beginner", Launcher, Sticky, Magnetic, Disappearing),
        new(1, 2, "RollMe", 1, "Roll Me"),
        new(2, 3, "RollMeTwice", 1, "Roll Me Twice"),
        new(3, 4, "RampItUp", 1, "Ramp It Up", Disappearing),
        new(4, 5, "TheBlueGoo", 1, "The Blue Goo", Launcher),
        new(5, 6, "ComeOnDown", 1, "Come On Down", Launcher),
        new(6, 7, "LookOutBelow", 1, "Look Out Below!", Launcher),
        new(7, 8, "TheGreenGoo", 1, "The Green Goo", Sticky),
        new(8, 9, "ALittleSticky", 1, "A Little Sticky", Sticky),
        new(9, 10, "ItsRightThere", 1, "It's Right There!", Launcher, Sticky, Disappearing),
        new(36, 11, "LockAndKey", 1, "Lock and Key", Launcher, Sticky, Disappearing, CardSymbol.Key),
        new(10, 12, "MagneticPersonality", 1, "Magnetic Personality", Magnetic),
        new(11, 13, "GoingUp", 1, "Going Up?", Magnetic),
        new(32, 14, "Attraction", 1, "Attraction", Magnetic, Rotator, Disappearing),
        new(12, 15, "Pointy", 1, "Pointy!", Hazard, Magnetic, Disappearing),
        new(13, 16, "WrongWay", 1, "Wrong Way", Launcher, Magnetic),
        new(14, 17, "OneGoodTurn", 1, "One Good Turn", Rotator, Disappearing),
        new(15, 18, "DontOverthinkIt", 1, "Don't Overthink It!", Disappearing),
        new(16, 19, "UpAndDown", 1, "Up And Down", Launcher, Disappearing),
        new(37, 20, "LowClearance", 1, "Low Clearance", Launcher, Hazard),
        new(17, 21, "Spiral", 1, "Spiral", Launcher, Sticky),
        new(18, 22, "DoITouchIt", 1, "Do I Touch It?", Launcher, Sticky, Disappearing),
        new(19, 23, "SuperPointy", 1, "Super Pointy!", Hazard, Rotator, Disappearing),
        new(20, 24, "Swinging", 1, "Swinging", Launcher, Sticky, Magnetic),
        new(21, 25, "TickTock", 1, "Tick, Tock", Launcher, Sticky, Hazard, Rotator),
        new(22, 26, "Amazeing", 1, "Amazeing!", Sticky),
        new(23, 27, "Slingshots", 1, "Slingshots", Sticky, Magnetic, Hazard, Disappearing),
        new(24, 28, "Clockwork", 1, "Clockwork", Launcher, Sticky, Rotator),
        new(25, 29, "MindTheGap", 1, "Mind The Gap", Launcher),
        new(26, 30, "DontTouchThem", 1, "Don't Touch Them!", Sticky, Rotator),
        new(27, 31, "TrampolinePark", 1, "Trampoline Park", Launcher, Rotator, Disappearing, CardSymbol.Key),
        new(28, 32, "TheGauntlet", 1, "The Gauntlet", Launcher, Sticky, Magnetic, Hazard, Disappearing),
        new(29, 33, "TrickShot", 1, "Trick Shot", Launcher, Hazard, Disappearing),
        new(30, 34, "Cliffhanger", 1, "Cliffhanger", Launcher, Sticky, Hazard),
        new(33, 35, "LaunchMeOver", 1, "Launch Me Over", Launcher, Sticky, Magnetic, Hazard, Rotator, Disappearing),
        new(35, 36, "DontLoseIt", 1, "Don't Lose It!", Launcher, Sticky, Magnetic, Hazard, Disappearing),
        new(
            31,
            37,
            "EpicChallenge1",
            1,
            "Epic Challenge 1",
            Launcher,
            Sticky,
            Magnetic,
            Hazard,
            Rotator,
            Disappearing,
            CardSymbol.Key
        ),
    ];
}
