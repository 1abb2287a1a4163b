/*
 * Makes the animations with which stars, awards, records and confetti arrive on the results panel.
 * Landing and Award give each star or award an Animator that waits for flags or for a state to be
 * played by name. The ribbon and the confetti are hidden and start once they are made active.
 * Landing and Award both build on Stamp, which adds a ring and sparks to the place it is given.
 * Times count from the start of each clip, and Fall is the moment of impact that movement, sound
 * and sparks share.
 */
namespace Quirkvat.Scenes;

// How each thing that was earned arrives.
internal static partial class PassedPanel
{
    /// <summary>How long a star or an award falls before it strikes the panel.</summary>
    private const float Fall = 0.2f;

    /// <summary>At its turn a new star lands in its socket, one held already gives a nod, and an empty socket shakes.</summary>
    private static Animator Landing(Widget socket, Animator mascot)
    {
        // To be called once per socket, since each call adds another Animator, ring and set of
        // sparks.
        var star = GoalRow.Face(socket);
        var lands = Stamp(star, socket)
            .Turn(star, (0, 80), (Fall, 0, Ease.In))
            .Sound(Fall, SoundFx.StarGained)
            .At(Fall, () => mascot.Play("Hop"));
        // The star swells to 1.2 at the moment when a new one would land, and sounds with a
        // velocity of only 0.35. Without a Hub.Sound the nod is silent.
        var nods = new Clip()
            .Scale(star, (0, 1), (Fall, 1.2f, Ease.Out), (0.45f, 1, Ease.OutBack))
            .At(Fall, () => Hub.Sound?.PlaySoundByEnumWithVelocity(SoundFx.StarGained, 0.35f));
        // The tilt that GoalRow gave the socket is read once and added to each key, so that the
        // shake ends where it began: a lean of 10 goes through 10, 17 and 5 back to 10.
        float lean = socket.LocalRotation;
        var shakes = new Clip().Turn(socket, (0.1f, lean), (0.18f, lean + 7), (0.3f, lean - 5), (0.4f, lean, Ease.Out));

        return socket.Add(
            new Animator { RealTime = true }
                .State("Waiting")
                .State("New", lands)
                .State("Old", nods)
                .State("Failed", shakes)
                .When(Ready(AnimatorParameters.NewStar), to: "New", "Waiting")
                .When(Ready(AnimatorParameters.OldStar), to: "Old", "Waiting")
                .When(Ready(AnimatorParameters.FailedStar), to: "Failed", "Waiting")
        );

        // Both flags are needed, so the kind of star can be set early and the star still waits for
        // AnimationReady. That is what lets the three land in turn.
        static Func<Animator, bool> Ready(string kind) =>
            star => star.GetBool(AnimatorParameters.AnimationReady) && star.GetBool(kind);
    }

    /// <summary>The place of the medal or the crown: its shadow, until it is held.</summary>
    private static Widget Award(Widget award, string heldFlag, string newState, Words? words = null)
    {
        // Takes the sprite that the award has at build time; a sprite set on the award later does
        // not change the shadow.
        var shadow = new Widget(
            "Shadow",
            new Image(award.Get<Image>().Sprite) { Color = Ink.Outline.WithAlpha(0.35f) }
        ).Sized(award.Size.X);
        if (words is { } caption)
            award.Add(Text(caption, 34, 250).Colored(Ink.Gold).At(Anchor.Bottom, 0, -18));
        var place = new Widget("Award", shadow, award).Sized(award.Size.X);
        // Only the held state has a condition; newState must be played by name. Waiting fades the
        // award out but leaves the shadow, which marks the empty place.
        return place.With(
            new Animator { RealTime = true }
                .State("Waiting", new Clip().Fade(award, (0, 0)))
                .State("Held", new Clip().Fade(award, (0, 1)))
                .State(newState, Stamp(award, place).Sound(Fall, SoundFx.PanelThump))
                .When(heldFlag, true, to: "Held")
        );
    }

    /// <summary>Falls out of the screen's depth onto its place, where it raises a ring and a spray of sparks.</summary>
    private static Clip Stamp(Widget thing, Widget place)
    {
        // The ring belongs to the place, not to the falling thing, so it is not scaled along with
        // it.
        var ring = place.Add(Picture("effects/ring", place.Size.X * 2).Colored(Ink.Gold).Faded(0));
        var sparks = new ParticleSystem("effects/star")
        {
            RealTime = true,
            Burst = 14,
            Lifetime = (0.45f, 0.75f),
            Speed = (500, 900),
            Drag = 4,
            Size = (24, 46),
            Spin = (-300, 300),
            EndScale = 0.3f,
            Palette = [Ink.Gold, Color.White],
        };
        place.Add(new Widget("Sparks", sparks));
        // The thing starts at 2.6 times its size, is pressed to 0.86 at 0.2 s and settles at 1 by
        // 0.45. Ease.Step keeps the ring unseen until the impact, where it appears at 0.9 at once
        // and then fades until 0.55.
        return new Clip()
            .Fade(thing, (0, 0), (Fall / 2, 1))
            .Scale(thing, (0, 2.6f), (Fall, 0.86f, Ease.In), (Fall + 0.25f, 1, Ease.OutBack))
            .Scale(ring, (Fall, 0.35f), (Fall + 0.35f, 1, Ease.Out))
            .Fade(ring, (0, 0), (Fall, 0.9f, Ease.Step), (Fall + 0.35f, 0))
            .At(Fall, sparks.Play);
    }

    /// <summary>A label that makes room for itself beside the time gained.</summary>
    private static Widget NewBestTime()
    {
        const float width = 290;
        var label = LevelPanels.Tab(Phrase.NewBest, Ink.Green, width);
        var room = new Widget("NewBest", label.Hidden());
        // From 0.2 to 0.4 s the room widens from 0 to 290, so the time gained beside it in the row
        // slides aside instead of jumping. The label starts inactive and has to be activated at
        // time 0 to be seen popping in.
        var enter = new Clip()
            .Value(taken => room.Sized(taken, 0), (Fall, 0), (Fall + 0.2f, width, Ease.Out))
            .PopIn(label, Fall)
            .At(0, () => label.Active = true)
            .Sound(Fall + 0.1f, SoundFx.TimerRecord);
        return room.With(
            new Animator { RealTime = true }
                .State("Waiting")
                .State(AnimatorStates.NewBestTimeEnter, enter)
        );
    }

    private static Widget NewHighScore()
    {
        // The clip counts from the moment the ribbon is made active. It pops in at 1.61 - 0.1 =
        // 1.51 s, just ahead of the finale if it was activated as the panel began to enter.
        var ribbon = Picture("ui/tag", 380, 76).With(Text(Phrase.NewHigh, 36, 290).At(0, 6));
        return ribbon
            .Named("NewHigh")
            .Hidden()
            .With(
                new Animator { RealTime = true }
                    .State("Enter", new Clip().PopIn(ribbon, Finale - 0.1f), then: "Shown")
                    .State("Shown", Motion.Pulse(ribbon, 1.05f))
            );
    }

    /// <summary>Two cannons in the panel's lower corners and a shower from above, and the mascot beside itself.</summary>
    private static Widget Confetti(Animator mascot)
    {
        // Has no burst, but rains steadily over a strip 1900 wide until the clip below stops it
        // after 2 s.
        var shower = Paper(burst: 0, direction: (250, 290), speed: (100, 400));
        (shower.Rate, shower.Area) = (45, new Vector2(1900, 0));
        // The two cannons mirror each other about 90: 55 to 115 on the left, 65 to 125 on the
        // right. Making the group active sets off the paper, through PlayOnEnable, and the clip
        // together.
        return Group(
                "Confetti",
                new Widget("Left", Paper(70, (55, 115), (1200, 3000))).At(Anchor.BottomLeft, 0, 0),
                new Widget("Right", Paper(70, (65, 125), (1200, 3000))).At(Anchor.BottomRight, 0, 0),
                new Widget("Shower", shower).At(0, 740),
                Animator.Playing(new Clip().At(0, () => mascot.Play("Somersault")).At(2, shower.Stop), realTime: true)
            )
            .Hidden();

        static ParticleSystem Paper(int burst, Between direction, Between speed) =>
            new("effects/confetti")
            {
                RealTime = true,
                PlayOnEnable = true,
                Burst = burst,
                Direction = direction,
                Speed = speed,
                Lifetime = (2.4f, 3.6f),
                Gravity = new Vector2(0, -850),
                Drag = 2.2f,
                Size = (24, 42),
                Spin = (-420, 420),
                Palette = [Ink.Gold, Ink.Green, Hues.Gem, Hues.Portal, Hues.Blob, Hues.Magnet],
            };
    }
}
