/*
 * Draws the front of a pool over whoever sinks into it and splashes when someone comes in. OnStart
 * finds the platform's agent and adds the particles, OnFrame compares the number of affected
 * bodies with that of the last frame, and Draw paints surface and bubbles from the easel's clock
 * alone.
 */
namespace Quirkvat.Scenes;

/// <summary>The front of a pool of acid, behind which the player sinks: a swaying second surface, bubbles and a splash.</summary>
internal sealed class Pool(PlatformOutline outline) : Graphic
{
    private const float BubbleSpacing = 0.9f;

    private static readonly Color Froth = Color.Hex(0xFFA8A8);

    private PlatformBehaviorAgent _agent = null!;
    private ParticleSystem _splash = null!;
    private int _bathers;

    protected override Rect? Bounds => Rect.Around(Vector2.Zero, outline.OwnSize).Grown(1.5f);

    protected override void OnStart()
    {
        // The owner is the fittings object, so its parent has to be the platform by the time this
        // starts.
        _agent = Owner.Parent!.Get<PlatformBehaviorAgent>();
        _splash = new ParticleSystem("ui/disc")
        {
            Burst = 18,
            Trails = true,
            Palette = [Hues.Hazard, Hues.Hazard, Froth],
            Area = new Vector2(0.8f, 0),
            Direction = (55, 125),
            Speed = (3, 8),
            Gravity = new Vector2(0, -20),
            Size = (0.1f, 0.3f),
            Lifetime = (0.4f, 0.75f),
            SortingLayer = SortingLayer.Actors,
        };
        Owner.Add(new SceneObject("Splash", _splash)).Rotation = 0;
    }

    protected override void OnFrame()
    {
        var bathers = _agent.GetAffectedList();
        // Only a rise in number splashes, once, at the last body in the list. One that enters in
        // the same frame as another leaves goes unnoticed.
        if (bathers.Count > _bathers)
        {
            _splash.Owner.Position = bathers[^1].Position - new Vector2(0, 0.5f);
            _splash.Play();
        }
        _bathers = bathers.Count;
    }

    protected override void Draw(Painter painter)
    {
        var easel = Easel.Of(painter);
        float swell = 0.07f + 0.06f * easel.Wave(2.3f);
        if (outline.IsRound)
        {
            (outline with { Size = outline.Size - new Vector2(swell) }).Draw(easel, Finish.Acid, 0.75f);
            return;
        }

        easel = easel.Turned(outline.Turn);
        var size = outline.Size;
        // Lowers the surface while the bottom stays put: at a height of 2 and a swell of 0.1, the
        // top drops from 1 to 0.9 and the bottom stays at -1.
        easel
            .At(0, -swell / 2)
            .Scaled(-1, 1 - swell / size.Y)
            .Tile("platforms/pool", size, Color.White.WithAlpha(0.8f));
        // A pool narrower than 0.9 has no bubbles, and the loop's division by count is then never
        // reached.
        int count = (int)(size.X / BubbleSpacing);
        for (int i = 0; i < count; i++)
        {
            // Made from the same two numbers in each frame, so that a bubble keeps its place and
            // pace.
            var dice = new Dice(count, i);
            float rise = easel.Later(dice.Between(0, 9)).Cycle(dice.Between(1.4f, 2.6f));
            easel
                .At(size.X * ((i + dice.Between(0.2f, 0.8f)) / count - 0.5f), size.Y / 2 - 0.5f + 1.3f * rise)
                .Scaled(dice.Between(0.35f, 0.7f))
                .Draw("effects/bubble", Froth.WithAlpha(0.8f * float.SinPi(rise)));
        }
    }
}
