namespace Quirkvat.Engine;

/// <summary>The calls that a component gets in every tick, for <see cref="Component.Rest"/> and <see cref="Component.Wake"/>.</summary>
[Flags]
public enum TickCall
{
    PhysicsStep = Hooks.PhysicsStep,
    Frame = Hooks.Frame,
    AfterFrame = Hooks.AfterFrame,
}
