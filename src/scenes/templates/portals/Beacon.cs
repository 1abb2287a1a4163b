/*
 * Shows whether a spawner is the active one by lighting or dimming a lamp. Build puts the lamp,
 * its bursts and an animator together around a Beacon component, which then copies the spawner's
 * state into the animator's "Taken" flag each frame. The animator alone decides what to play from
 * that flag.
 */
namespace Quirkvat.Scenes;

/// <summary>A checkpoint's lamp, which is lit while the player would come back here. It stands half a unit below its object.</summary>
internal sealed class Beacon(PlayerSpawner spawner) : Component
{
    private static readonly Color Unlit = Color.Hex(0x93A6CC);

    private Animator _animator = null!;

    public static SceneObject Build(PlayerSpawner spawner)
    {
        // The bursts are children of the lamp, so they go off at its place, and the lamp's scaling
        // can be animated without touching the post.
        var lamp = new SceneObject(
            "Lamp",
            new SpriteRenderer("portals/beacon-lamp") { SortingLayer = SortingLayer.Scenery, Order = 6 }.As(
                out var glass
            ),
            Bursts.Ring(Hues.Portal, 3).As(out var ring),
            Bursts.Stars(Hues.Portal).As(out var stars)
        ).At(0, 0.6f);
        // Ends at scale 1.15, where the "Lit" pulse begins and ends, so neither the change of
        // state nor the loop shows a jump.
        var lighting = new Clip()
            .At(0, () => Hub.Sound?.PlaySoundByString("StarGained"))
            .At(0, ring.Play)
            .At(0, stars.Play)
            .Recolor(glass, Color.White, Hues.Portal, (0, 0), (0.3f, 1))
            .Scale(lamp, (0, 1), (0.08f, 1.7f, Ease.Out), (0.6f, 1.15f, Ease.OutElastic));
        // "Lighting" can be entered only from "Unlit"; otherwise a flag that stays true could
        // restart it from "Lit", with its sound. "Lit" sets no colour and relies on the one
        // "Lighting" leaves behind.
        return new SceneObject(
            Dressing.Fittings,
            new Beacon(spawner),
            new SceneObject(
                "Post",
                new SpriteRenderer("portals/beacon-base") { SortingLayer = SortingLayer.Scenery, Order = 5 }
            ).At(0, 0.15f),
            lamp,
            new Animator()
                .State("Unlit", new Clip().Recolor(glass, Unlit, Unlit, (0, 0)).Scale(lamp, (0, 1)))
                .State("Lighting", lighting, then: "Lit")
                .State(
                    "Lit",
                    new Clip().Scale(lamp, (0, 1.15f), (0.8f, 1.25f, Ease.Sine), (1.6f, 1.15f, Ease.Sine)).Looped()
                )
                .When("Taken", true, "Lighting", "Unlit")
                .When("Taken", false, "Unlit")
        );
    }

    protected override void OnStart() => _animator = Get<Animator>();

    protected override void OnFrame() => _animator.SetBool("Taken", spawner.IsActiveSpawner);
}
