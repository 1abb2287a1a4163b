/*
 * Draws looping scenes for arriving, collecting, jumping a gap, retrying a slope, cheering and
 * opening a door. Each method sets up a Diorama, adds props from back to front, keys the puppet
 * and the props against one clock, and ends with Loop, which returns the widget. Prop moves are
 * offsets from where the prop was added, while the puppet's Rolls and Rises are places on the set.
 * Seamless scenes must end with the place, turn and face they began with.
 */
using static Quirkvat.Scenes.Diorama;

namespace Quirkvat.Scenes;

/// <summary>The pictures of the tutorial steps: here, those about getting around and gathering.</summary>
internal static partial class Lessons
{
    public static Widget Welcome()
    {
        var set = new Diorama();
        set.Ground();
        var swirl = Picture("portals/swirl", 150).Moving(disc => Motion.Spin(disc, 2));
        set.Add(new Widget("Portal", Picture("portals/core", 150), swirl, Picture("portals/ring", 196)), -200, 80);
        set.Add(Picture("pickups/potion-sticky", 120), 215, Floor + 58);
        set.Add(Picture("pickups/potion-magnetic", 150), 325, Floor + 72);
        // Grows the puppet inside the portal, where its first keyframes hold it at -200, 80 until
        // it drops at 0.5.
        set.Clip.PopIn(set.Puppet.Widget, 0.15f, 0.3f);
        // The squash at 1.85 comes before the jump at 1.9, so the puppet crouches first. The other
        // three are landings.
        return set.Rolls((0.5f, -200), (1.6f, 20, Ease.Out))
            .Rises(
                (0.5f, 80),
                (0.9f, Standing, Ease.In),
                (1.15f, -10, Ease.Out),
                (1.4f, Standing, Ease.In),
                (1.9f, Standing),
                (2.2f, 50, Ease.Out),
                (2.5f, Standing, Ease.In)
            )
            .Bumps(0.9f, 1.4f, 1.85f, 2.5f)
            .At(0.1f, set.Puppet.Gasp)
            .At(1.4f, set.Puppet.Laugh)
            .Loop(3.4f);
    }

    /// <summary>Each pickup flies into its socket, and a full row earns a star.</summary>
    public static Widget Collecting(string pickup, int count)
    {
        // The puppet's first place and its speed in units a second. The pickup times are worked
        // out from both, so they stay in step with the roll.
        const float start = -340;
        const float speed = 340;
        const float seconds = 3.6f;

        var set = new Diorama();
        set.Ground();
        for (int i = 0; i < count; i++)
        {
            // Spreads the pickups from -170 to 230. The count must be at least 2, because the gaps
            // are one fewer and divide the width.
            var place = new Vector2(-170 + 400f * i / (count - 1), Standing + 10);
            // Sockets are 120 apart and sit half a step left of centre, which leaves the next slot
            // for the star. Four give -240, -120, 0 and 120, with the star at 254.
            var socket = new Vector2((i - count / 2f) * 120, 115);
            // When the ball's centre is 70 short of the pickup and the two overlap. The first, at
            // -170, is taken at 0.2 + 100 / 340, about 0.49.
            float taken = 0.2f + (place.X - 70 - start) / speed;
            set.Add(Picture(pickup, 96).Colored(Ink.Outline.WithAlpha(0.6f)), socket.X, socket.Y);
            var item = set.Add(Picture(pickup, 96), place.X, place.Y);
            set.Shows(item, 0, seconds)
                .Clip.MoveX(item, (taken, 0), (taken + 0.4f, socket.X - place.X, Ease.InOut))
                .MoveY(item, (taken, 0), (taken + 0.4f, socket.Y - place.Y, Ease.OutBack));
        }
        // The last pickup is taken at about 1.67 and lands 0.4 later, so a star at 2.2 follows the
        // full row.
        var star = set.Add(Picture("icons/star", 130), count * 60 + 14, 118);
        set.Shows(star, 2.2f, seconds).Clip.PopIn(star, 2.2f, 0.3f);
        // The long stretch has no easing, because the pickup times assume a steady speed. It ends
        // at about 1.96, before the next keyframe.
        return set.Rolls((0.2f, start), (0.2f + (260 - start) / speed, 260), (2.3f, 315, Ease.Out))
            .At(2.2f, set.Puppet.Laugh)
            .Loop(seconds);
    }

    public static Widget RunUp()
    {
        var set = new Diorama();
        // The ball touches floor and slope together about 12 before the foot, hence -122 at 1.2.
        // From there it climbs 52 over 107, the steepness of 26 degrees. A new angle needs new
        // keyframes.
        set.Ramp(-110, 130, 26);
        set.Ground(to: 60);
        set.Ground(from: 250);
        // Hung on the puppet's widget, which does not turn, so the streaks stay behind the ball
        // while it rolls.
        var streaks = set.Puppet.Widget.Add(
            new Widget("Streaks", Streak(-112, 26), Streak(-134, 0), Streak(-112, -26))
        );
        return set.Rolls((0.3f, -360), (1.2f, -122, Ease.In), (1.42f, -15), (1.97f, 285), (2.35f, 350, Ease.Out))
            .Rises((1.2f, Standing), (1.42f, -48), (1.64f, 10, Ease.Out), (1.97f, Standing, Ease.In))
            .Shows(streaks, 0.85f, 2)
            .Bumps(1.97f)
            .At(1.42f, set.Puppet.Gasp)
            .At(1.97f, set.Puppet.Laugh)
            .Loop(3.1f);

        static Widget Streak(float x, float y) =>
            new Widget("Streak", new Image { Color = Color.White.WithAlpha(0.55f), CornerRadius = 4 })
                .Sized(100, 8)
                .At(x, y);
    }

    /// <summary>A roll that stalls on the slope, and comes back for a longer run-up.</summary>
    public static Widget TooSlow()
    {
        var set = new Diorama();
        set.Ramp(20, 500, 28);
        set.Ground();
        var again = set.Add(Icon(Icons.REPLAY, 150).Colored(Ink.Gold), -250, 90);
        set.Clip.Turn(again, (1.3f, 0), (2.1f, 360, Ease.InOut));
        // Ends at -250 where it began, and is upright there, so the loop has no jump. The climb of
        // 86 over 162 follows the slope's 28 degrees, and the smile at 2.1 restores the opening
        // face.
        return set.Rolls(
                (0, -250),
                (0.7f, 8, Ease.In),
                (1.2f, 170, Ease.Out),
                (1.7f, 8, Ease.In),
                (2.5f, -250, Ease.Out)
            )
            .Rises((0.7f, Standing), (1.2f, -14, Ease.Out), (1.7f, Standing, Ease.In))
            .At(1.1f, set.Puppet.Gasp)
            .At(2.1f, set.Puppet.Smile)
            .Loop(2.9f, seamless: true);
    }

    public static Widget Cheer()
    {
        var set = new Diorama();
        set.Add(Rays(900, Ink.Gold.WithAlpha(0.6f)), 0, 0);
        set.Ground();
        foreach (
            var (x, y, size) in ((float, float, float)[])
                [(-290, -20, 100), (-170, 100, 130), (170, 100, 130), (290, -20, 100)]
        )
            set.Add(
                Picture("icons/star", size).Moving(star => Motion.Sway(star, 14, 1.1f), phase: x > 0 ? 0.5f : 0),
                x,
                y
            );
        // One circumference of rolling is one full turn, so the ball ends upright and the loop can
        // be seamless.
        set.Clip.Value(set.Puppet.Spin, (0.2f, 0), (0.8f, MathF.Tau * Puppet.Radius, Ease.InOut));
        return set.Rises((0.15f, Standing), (0.5f, 100, Ease.Out), (0.85f, Standing, Ease.In))
            .Bumps(0.05f, 0.85f)
            .At(0, set.Puppet.Laugh)
            .Loop(1.2f, seamless: true);
    }

    public static Widget KeyAndDoor()
    {
        const float seconds = 3.8f;

        var set = new Diorama();
        // Added before the ground. It covers -150 to 250, and a lift of 380 takes its lower edge
        // to 230, above the visible 205.
        var door = set.Add(Slab("door", 100, 400), 150, 50);
        set.Ground();
        var shackle = Picture("platforms/padlock-shackle", 78, 88).At(0, 48);
        var padlock = set.Add(new Widget("Padlock", shackle, Picture("platforms/padlock-body", 96, 78)), 150, 10);
        var key = set.Add(Picture("pickups/key", 100), -150, Standing + 10);
        // The key ends at 140, 10, on the padlock. Then come the shackle at 1.75, the door at 2
        // and the puppet at 2.3, which has waited at 50 with its edge against the door. The door
        // drops again in the last quarter second, so the next round starts closed.
        set.Clip.MoveY(key, (0.65f, 0), (0.95f, 130, Ease.OutBack), (1.4f, 130), (1.7f, 100))
            .MoveX(key, (0.8f, 0), (1.7f, 290, Ease.InOut))
            .MoveY(shackle, (1.75f, 0), (1.95f, 26, Ease.OutBack))
            .MoveY(door, (2, 0), (2.4f, 380, Ease.In), (seconds - 0.25f, 380), (seconds, 0, Ease.In));
        return set.Shows(key, 0, 1.8f)
            .Shows(padlock, 0, 2.25f)
            .Rolls((0.2f, -340), (1.5f, 50, Ease.InOut), (2.3f, 50), (3.1f, 320, Ease.InOut))
            .At(1.8f, set.Puppet.Laugh)
            .Loop(seconds);
    }
}
