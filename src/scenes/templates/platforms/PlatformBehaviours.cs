namespace Quirkvat.Scenes;

/// <summary>
/// What each behaviour that a platform carries as a component of its own brings with it: what the platform is made of,
/// how it hangs, and the card that a level with it calls for. The templates, the dressing, the reader of level files and
/// the level tool's cards all go by this list. Sticky, magnetic, launcher and breakaway are not here: every platform
/// carries those, and its agent turns them on where the level or a potion says.
/// </summary>
public static class PlatformBehaviours
{
    // In order of precedence for the material.
    internal static readonly Behaviour[] All =
    [
        // A pool is a place to fall out of the level, like its lower edge, and has no card. A saw is of no material, so
        // that its blades are drawn instead.
        Of<Hazard>(
            material: hazard => hazard.damageType == DamageType.OutOfBounds ? Finish.Acid : null,
            card: hazard => hazard.damageType == DamageType.OutOfBounds ? null : CardSymbol.Hazard
        ),
        Of<Door>(material: _ => Finish.Door, card: _ => CardSymbol.Key),
        Of<Disappearing>(material: _ => Finish.Glass, card: _ => CardSymbol.Disappearing),
        Of<Conveyor>(material: _ => Finish.Belt),
        Of<Elevator>(moves: true),
        Of<Rotating>(moves: true, turns: true, card: _ => CardSymbol.Rotator),
    ];

    /// <summary>The card that a behaviour calls for, if it is one of these and calls for one.</summary>
    public static CardSymbol? CardFor(Component component) =>
        Array.Find(All, behaviour => behaviour.Type == component.GetType())?.Card?.Invoke(component);

    /// <summary>The behaviours of this list that a platform carries, each with its row.</summary>
    internal static IEnumerable<(Behaviour Row, PlatformComponent Component)> On(SceneObject platform)
    {
        foreach (var row in All)
        {
            foreach (var component in platform.Components)
            {
                if (component.GetType() == row.Type)
                {
                    yield return (row, (PlatformComponent)component);
                    break;
                }
            }
        }
    }

    /// <summary>Gives a platform what its behaviours need of it: a body that the game moves, for one that turns.</summary>
    public static void Equip(SceneObject platform)
    {
        if (Any(platform, behaviour => behaviour.Turns) && !platform.Has<Body>())
            platform.Add(new Body { Kind = BodyKind.Kinematic });
    }

    /// <summary>Whether any behaviour that a platform carries moves it, or turns it.</summary>
    internal static bool Any(SceneObject platform, Func<Behaviour, bool> trait) =>
        On(platform).Any(on => trait(on.Row));

    /// <param name="Type">The component.</param>
    /// <param name="Material">What a platform with it is made of. Of the behaviours that a platform carries, the first that
    /// has a material decides it; without any, its agent does.</param>
    /// <param name="Card">The card that a level with it calls for.</param>
    /// <param name="Moves">It moves its platform, which is then drawn hanging from its rail or arm.</param>
    /// <param name="Turns">It turns its platform, which then needs a kinematic body and shows its pivot.</param>
    internal sealed record Behaviour(
        Type Type,
        Func<Component, Finish?>? Material,
        Func<Component, CardSymbol?>? Card,
        bool Moves,
        bool Turns
    );

    private static Behaviour Of<T>(
        Func<T, Finish?>? material = null,
        Func<T, CardSymbol?>? card = null,
        bool moves = false,
        bool turns = false
    )
        where T : PlatformComponent =>
        new(
            typeof(T),
            material is null ? null : component => material((T)component),
            card is null ? null : component => card((T)component),
            moves,
            turns
        );
}
