/*
 * Builds the flask that shows the chances left, along with the sign for the last one. The level of
 * the liquid is set in two stages: an empty widget, the contents, marks the height to reach, and
 * LiquidLevel moves the visible liquid there frame by frame. EnergyController is handed the
 * contents, both animators and the distance between full and nearly empty.
 */
namespace Quirkvat.Scenes;

/// <summary>The flask of chances, and the sign that warns of the last.</summary>
internal static class EnergyBeaker
{
    private const float Size = 108;
    private const float FullLevel = 84;
    private const float LastDrop = 14;

    public static Widget Build(out Widget sign)
    {
        // Draws nothing: its Y is the liquid's target height. It starts at the same 84 as the
        // liquid, so nothing moves when the scene opens.
        var contents = new Widget("Contents").At(0, FullLevel);
        // The picture keeps its full size and stays pinned to the bottom, while the masked widget
        // around it changes height; so the liquid is cut off at the top, not squashed.
        var liquid = new Widget(
            "Liquid",
            new SpriteMask(),
            new LiquidLevel(contents),
            Picture("icons/beaker-liquid", Size).Pinned(Anchor.Bottom)
        )
            .Sized(Size, FullLevel)
            .Pinned(Anchor.Bottom);
        var flask = new Widget(
            "Beaker",
            contents,
            Picture("icons/beaker-back", Size),
            liquid,
            Picture("icons/beaker-front", Size)
        ).Sized(Size);
        var shake = new Clip()
            .Sound(0, SoundFx.BeakerLevelDrop)
            .Turn(
                flask,
                (0, 0),
                (0.1f, 16, Ease.Out),
                (0.25f, -14, Ease.Sine),
                (0.4f, 9, Ease.Sine),
                (0.55f, -5, Ease.Sine),
                (0.7f, 0, Ease.Sine)
            );

        // A wrapper of its own lets the swell scale the outside while the shake turns the flask
        // inside, each with its own animator, so the two can overlap. The distance passed on below
        // is 84 - 14 = 70.
        var energy = new Widget("Energy", flask);
        var swell = new Clip().Scale(
            energy,
            (0, 1),
            (0.15f, 1.25f, Ease.OutBack),
            (0.65f, 1.25f),
            (0.9f, 1, Ease.InOut)
        );
        sign = LastChanceSign();
        return energy.With(
            Idle().State(AnimatorStates.LivesGrowShrink, swell),
            new EnergyController
            {
                beakerAnim = flask.Add(Idle().State(AnimatorStates.LifeBeakerShake, shake)),
                lastChanceAnim = sign.Get<Animator>(),
                contentsTransform = contents,
                finalYdiff = FullLevel - LastDrop,
            }
        );
    }

    private static Widget LastChanceSign()
    {
        var sign = Picture("ui/button-red", 470, 96)
            .Named("LastChance")
            .With(Text(Phrase.LastChance, 48, 420).At(0, FaceLift))
            .Faded(0);
        // Shown at full strength until 2.6 s and gone by 2.9 s, after which the animator returns
        // to "Idle" and can be triggered again.
        var show = new Clip()
            .Fade(sign, (0, 1), (2.6f, 1), (2.9f, 0))
            .PopIn(sign, seconds: 0.3f)
            .Turn(sign, (0, -14), (1.2f, 3, Ease.OutElastic));
        return sign.With(
            Idle().State("LastChance", show, then: "Idle").On(AnimatorParameters.PlayLastChance, to: "LastChance")
        );
    }

    private static Animator Idle() => new Animator { RealTime = true }.State("Idle");

    /// <summary>Lets the liquid run down to where the contents have been put.</summary>
    private sealed class LiquidLevel(Widget contents) : Component
    {
        private const float Speed = 45;

        protected override void OnFrame()
        {
            var liquid = (Widget)Owner;
            // Never oversteps the target. At 45 units a second, the whole way from 84 to 14 takes
            // about 1.6 s.
            liquid.Sized(Size, Blend.MoveTowards(liquid.Size.Y, contents.LocalPosition.Y, Speed * Time.RealDelta));
        }
    }
}
