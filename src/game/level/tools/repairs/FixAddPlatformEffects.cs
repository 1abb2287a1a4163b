namespace Quirkvat.PlatformBehavior.utility.fix;

/// <summary>Gives the effects child, which holds a magnet's bolt, to platforms that lack it.</summary>
public sealed class FixAddPlatformEffects : PlatformFix
{
    private const string Effects = "effects";

    public required Template effectsPrefab;
    public bool disableScript;

    public void Fix(List<SceneObject> platformsToFix)
    {
        if (Refuses(disableScript))
            return;
        foreach (var item in platformsToFix.Where(item => item.Child(Effects) is null))
        {
            if (item.Has<PlatformBehaviorAgent>())
                effectsPrefab.Spawn(item).Named(Effects);
            else
                Skip(item, nameof(PlatformBehaviorAgent));
        }
    }
}
