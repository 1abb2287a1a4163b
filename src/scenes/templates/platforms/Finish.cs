/*
 * Holds the sprites of one material or coat for box, capsule and disc platforms. For picks the
 * sprite that suits an outline and ModeFor says whether to stretch or tile it, so the two must be
 * asked about the same outline. The ready-made finishes are shared, fixed instances.
 */
namespace Quirkvat.Scenes;

/// <summary>A platform's material, or a coat over it, in every shape.</summary>
internal sealed class Finish(string box, string capsule, string? disc = null)
{
    public static readonly Finish Steel = new("steel", "capsule-steel", "disc-steel");
    public static readonly Finish Magnet = new("magnet", "capsule-magnet", "disc-magnet");
    public static readonly Finish Glass = new("glass", "capsule-glass", "disc-glass");
    public static readonly Finish Clay = new("breakable", "capsule-breakable", "disc-breakable");
    public static readonly Finish Ice = new("ice", "capsule-ice", "disc-ice");
    /// <summary>
    /// These three name no disc, so a disc platform gets their capsule.
    /// </summary>
    public static readonly Finish Belt = new("conveyor", "capsule-conveyor");
    public static readonly Finish Door = new("door", "capsule-door");
    public static readonly Finish Acid = new("pool", "capsule-pool");

    public static readonly Finish Goo = new("sticky-overlay", "capsule-sticky", "disc-sticky");
    public static readonly Finish Jelly = new("launcher-overlay", "capsule-launcher", "disc-launcher");
    public static readonly Finish Coils = new("magnet-overlay", "capsule-magnet", "disc-magnet");

    /// <summary>By stage of damage.</summary>
    public static readonly Finish[] Cracks =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(stage => new Finish($"cracks-{stage}", $"capsule-cracks-{stage}", $"disc-cracks-{stage}")),
    ];

    public Sprite Box { get; } = Named(box);
    public Sprite Capsule { get; } = Named(capsule);
    public Sprite? Disc { get; } = disc is null ? null : Named(disc);

    /// <summary>
    /// Disc is considered only for round outlines, and gives way to the capsule where there is
    /// none.
    /// </summary>
    public Sprite For(PlatformOutline outline) =>
        !outline.IsRound ? Box
        : outline.IsDisc ? Disc ?? Capsule
        : Capsule;

    /// <summary>
    /// Only a real disc sprite is drawn whole. A disc in the Belt finish falls back to the capsule,
    /// which differs from the null Disc, and so is tiled.
    /// </summary>
    public DrawMode ModeFor(PlatformOutline outline) => For(outline) == Disc ? DrawMode.Simple : DrawMode.Tiled;

    private static Sprite Named(string name) => Sprite.Named("platforms/" + name);
}
