namespace Quirkvat.Engine;

/// <summary>
/// Hides the game while it runs, as a splash or a loading screen does. A key or button that goes down then works nothing
/// in the game, not even once the cover has gone, though it counts as held for as long as it is. What lies above the
/// cover, and reads <see cref="Input.Raw"/>, still hears it. The pointer needs no cover: a press goes only to what was
/// under it when it was made.
/// </summary>
public sealed class Cover : Component
{
    protected override void OnEnable() => Input.Covers++;

    protected override void OnDisable() => Input.Covers--;
}
