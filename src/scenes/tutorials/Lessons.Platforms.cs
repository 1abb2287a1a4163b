/*
 * Draws looping scenes of a puppet meeting launchers, goo, a magnet, a saw and a potion. Each
 * scene method fills a Diorama of its own with props, then lays separate tracks for the puppet's
 * way across, its height, its squashes and its face. Nothing links the tracks, so a landing is one
 * moment written in several of them, and a retimed scene needs each changed. Loop comes last,
 * because it adds the gathered squashes and sets the clip's length.
 */
using static Quirkvat.Scenes.Diorama;

namespace Quirkvat.Scenes;

// What each kind of platform does to the player.
internal static partial class Lessons
{
    /// <summary>
    /// The puppet's heights are a surface plus its radius of 50: -20 on the left ledge, Standing on
    /// the pad and 70 on the right ledge. Moving a ledge means changing its keyframe too.
    /// </summary>
    public static Widget Launcher()
    {
        var set = new Diorama();
        set.Ground(to: -200, top: -70);
        set.Ground(from: 200, top: 20);
        var pad = set.Add(Slab("steel", 220).With(Slab("launcher-overlay", 220)), -30, Floor - 50);
        var chevron = set.Add(Picture("platforms/chevron", 70).Colored(Hues.Launcher), -30, Floor + 50);
        // The chevron repeats on a clip of its own every 0.8 seconds, apart from the scene's 3.
        chevron.Moving(_ =>
            new Clip().MoveY(chevron, (0, 0), (0.8f, 110)).Fade(chevron, (0, 0), (0.2f, 1), (0.8f, 0)).Looped()
        );
        // The pad starts to swell just before the ball lands at 1.1 and is largest at 1.16, as if
        // it threw the ball.
        set.Clip.Squash(pad, (1.08f, 1), (1.16f, 1.15f), (1.7f, 1, Ease.OutElastic));
        return set.Rolls((0.2f, -340), (0.75f, -185, Ease.In), (1.1f, -40), (1.9f, 250), (2.3f, 325, Ease.Out))
            .Rises((0.75f, -20), (1.1f, Standing, Ease.In), (1.62f, 148, Ease.Out), (1.9f, 70, Ease.In))
            .Bumps(1.1f, 1.9f)
            .At(0.8f, set.Puppet.Gasp)
            .At(1.2f, set.Puppet.Laugh)
            .Loop(3);
    }

    /// <summary>All the way round a capsule of goo.</summary>
    public static Widget Sticky()
    {
        // From the capsule's middle line to the ball's centre: half the slab's height of 100, plus
        // the radius, so 100.
        const float reach = 50 + Puppet.Radius;
        // Half a circle walked by the ball's centre, about 314, which is also the ball's own
        // circumference.
        const float bend = MathF.PI * reach;

        // As long as a bend, which makes the lap a whole number of the ball's turns.
        const float straight = bend;

        var set = new Diorama();
        // The extra 100 makes room for the two round ends, whose centres then lie at plus and
        // minus half the straight.
        set.Add(Slab("capsule-sticky", straight + 100), 0, 0);
        set.Clip.Value(RollAround, (0, 0), (3.6f, 2 * (straight + bend)));
        return set.At(1.7f, set.Puppet.Laugh).At(2.8f, set.Puppet.Smile).Loop(3.6f, seamless: true);

        void RollAround(float distance)
        {
            // The lap is two equal halves, a straight and a bend each. This is the way gone within
            // the current half.
            float along = distance % (straight + bend);
            // Has to stay 0 on the straight, then grows to 180 over the bend. Halfway round the
            // bend it is 90, which puts the ball level with the capsule, at its right end.
            float turned = 180 * Blend.InverseLerp(straight, straight + bend, along);
            var place =
                new Vector2(MathF.Min(along, straight) - straight / 2, 0) + Angles.Direction(90 - turned) * reach;
            // The remainder equals the distance only during the first half. In the second, the
            // same place is mirrored through the capsule's middle, which leads the ball back along
            // the underside.
            set.Puppet.Widget.At(along == distance ? place : -place);
            set.Puppet.Spin(distance);
        }
    }

    public static Widget LettingGo()
    {
        // The ball's centre while it hangs. The capsule lies 100 higher: its half height of 50
        // plus the radius.
        const float hanging = 70;

        var set = new Diorama();
        set.Ground();
        set.Add(Slab("capsule-sticky", 660), -180, hanging + 100);

        // Under a ceiling the ball turns the other way.
        set.Clip.Value(x => set.Puppet.RollTo(x, uprightAt: 2 * x), (0.2f, -340), (1.3f, 0, Ease.InOut));
        // The change to a square at 1.6 is what lets go, so the fall starts just after it and
        // lands at 2. The outer squashes mark the two changes of shape.
        return set.HoldsBox(290, 70, from: 1.6f, to: 2.7f)
            .Rises((1.65f, hanging), (2, Standing, Ease.In))
            .Bumps(1.6f, 2, 2.7f)
            .At(1.6f, set.Puppet.Gasp)
            .At(2, set.Puppet.Laugh)
            .Loop(3.4f);
    }

    /// <summary>The square is pulled over a gap, and the ball drops on its far side.</summary>
    public static Widget Magnet()
    {
        // The puppet's centre while the magnet holds it, which puts its top at the capsule's
        // underside, 115.
        const float held = 65;

        var set = new Diorama();
        set.Ground(to: -30);
        set.Ground(from: 230);
        set.Add(Picture("platforms/magnet-field", 680, 560), 110, held + 100);
        set.Add(Slab("capsule-magnet", 400), 110, held + 100);
        // A child of the puppet's widget and not of its body, so the bolt travels along but is not
        // squashed.
        var bolt = set.Puppet.Widget.Add(new Widget("Bolt", new Zigzag(set.Puppet.Widget, top: held + Puppet.Radius)));
        return set.HoldsBox(-320, 120, from: 0.9f, to: 2)
            .Rolls((0.1f, -300), (0.9f, -70, Ease.In), (2, 240), (2.6f, 335, Ease.Out))
            .Rises((0.95f, Standing), (1.5f, held, Ease.In), (2, held), (2.35f, Standing, Ease.In))
            .Shows(bolt, 0.85f, 1.55f)
            .Bumps(0.9f, 1.5f, 2.35f)
            .At(0.95f, set.Puppet.Gasp)
            .At(1.5f, set.Puppet.Laugh)
            .Loop(3.3f);
    }

    public static Widget Saw()
    {
        // The moment the ball meets the blade. Splat, eyes and the body's vanishing are timed from
        // it.
        const float cut = 1.3f;
        const float seconds = 2.8f;

        var set = new Diorama();
        set.Add(Picture("platforms/saw", 220).Moving(blade => Motion.Spin(blade, 0.7f)), 190, Floor + 20);
        set.Ground();
        set.Add(Picture("icons/warning", 130).Moving(sign => Motion.Pulse(sign, 1.15f, 0.7f)), 190, 100);
        var splat = set.Add(Picture("player/splat", 190), 50, Standing);
        // Hides the body and not the whole widget, whose fade belongs to Loop.
        set.Clip.PopIn(splat, cut, 0.15f).Fade(set.Puppet.Body, (0, 1), (cut, 0, Ease.Step));
        foreach (var (reach, height) in ((float, float)[])[(-190, 190), (-290, 130)])
        {
            // Eye moves are offsets from this spot. The last, -28, leaves the eye's lower edge
            // about on the floor.
            var eye = set.Add(Picture("player/eye", 40, 48).With(Picture("player/pupil", 24, 29)), 40, Standing);
            set.Shows(eye, cut - 0.05f, seconds)
                .Clip.MoveX(eye, (cut, 0), (cut + 1, reach, Ease.Out))
                .MoveY(eye, (cut, 0), (cut + 0.3f, height, Ease.Out), (cut + 1.1f, -28, Ease.OutBounce));
        }
        return set.Shows(splat, cut - 0.05f, seconds)
            .Rolls((0.2f, -330), (cut, 40, Ease.In))
            .At(0.9f, set.Puppet.Gasp)
            .Loop(seconds);
    }

    /// <summary>Plain steel turns bouncy for as long as the hourglass is up.</summary>
    public static Widget Potion()
    {
        const float drunk = 0.85f;
        const float over = 3.1f;

        var set = new Diorama();
        // Goo as wide as the default ground and a child of it, so it covers the steel exactly.
        var goo = set.Ground().Add(Slab("launcher-overlay", 1000));
        var potion = set.Add(Picture("pickups/potion-launcher", 120), -120, Standing + 10);
        var hourglass = set.Add(Picture("icons/hourglass", 120), -310, 110);
        set.Clip.Scale(potion, (drunk - 0.1f, 1), (drunk + 0.1f, 1.6f))
            .Turn(hourglass, (drunk, 180), (drunk + 0.4f, 0, Ease.OutBack));
        return set.Shows(potion, 0, drunk + 0.1f)
            .Shows(goo, drunk, over)
            .Shows(hourglass, drunk, over)
            .Rolls((0.2f, -340), (drunk, -180, Ease.In), (3, 290), (3.4f, 330, Ease.Out))
            .Rises(
                (1, Standing),
                (1.5f, 130, Ease.Out),
                (2, Standing, Ease.In),
                (2.5f, 130, Ease.Out),
                (3, Standing, Ease.In)
            )
            .Bumps(1, 2, 3)
            .At(drunk, set.Puppet.Gasp)
            .At(1.5f, set.Puppet.Laugh)
            .Loop(3.9f);
    }

    /// <summary>A flickering bolt from the puppet's top up to a height.</summary>
    private sealed class Zigzag(Widget puppet, float top) : WidgetGraphic
    {
        private const int Kinks = 4;

        protected override Rect? Bounds => null;

        protected override void Draw(Painter painter)
        {
            var from = new Vector2(0, Puppet.Radius);
            // A quarter of what is left between the puppet's top and the target. Standing at -100
            // with a top of 115 gives 41.25; at 65 it gives 0, and the bolt has shrunk away.
            float rise = (top - puppet.LocalPosition.Y - Puppet.Radius) / Kinks;
            for (int kink = 1; kink <= Kinks; kink++)
            {
                // Kinks alternate between 0.4 of a rise to the left and to the right, and swap
                // sides as the ticks advance, which makes the flicker.
                var to = new Vector2(((kink + Time.Tick / 4) % 2 - 0.5f) * rise * 0.8f, from.Y + rise);
                painter.Line(from, to, Hues.Magnet, 20);
                painter.Line(from, to, Color.White, 8);
                from = to;
            }
        }
    }
}
