namespace Quirkvat.PlatformBehavior.behaviors;

/// <summary>A behaviour that sits beside a platform's agent.</summary>
public abstract class PlatformComponent : Component
{
    protected PlatformBehaviorAgent Agent => field ??= Get<PlatformBehaviorAgent>();

    protected LevelManager Level => field ??= Stage.Require<LevelManager>();
}
