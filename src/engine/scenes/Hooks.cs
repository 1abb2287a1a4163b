using System.Collections.Concurrent;
using System.Reflection;

namespace Quirkvat.Engine;

/// <summary>The callbacks for which a component is visited only if its type overrides them.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    PhysicsStep = 1 << 0,
    Frame = 1 << 1,
    Animate = 1 << 2,
    AfterFrame = 1 << 3,
    Layout = 1 << 4,
    Focus = 1 << 5,
    Quit = 1 << 6,
    Moved = 1 << 7,
}

internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hooks> Known = new();

    public static Hooks Of(Type type) => Known.GetOrAdd(type, Inspect);

    // Each hook is named after its callback: Frame is OnFrame.
    private static Hooks Inspect(Type type) =>
        Enum.GetValues<Hooks>()
            .Where(hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic) is { } method
                && method.DeclaringType != typeof(Component)
            )
            .Aggregate(Hooks.None, (all, hook) => all | hook);
}
