/*
 * Holds the player template and spawner settings that AddPlayerSpawnerProperties writes to a
 * spawner.
 */
namespace Quirkvat.Props;

/// <summary>What a colour mapping sets on a <see cref="PlayerSpawner"/>.</summary>
public sealed class PlayerSpawnerProperties
{
    public Template? playerPrefab;
    public SpawnerType spawnerType;
    public bool disableOnBlur;

    public PlayerSpawnerProperties() { }

    public PlayerSpawnerProperties(Template? playerPrefab, SpawnerType spawnerType, bool disableOnBlur)
    {
        this.playerPrefab = playerPrefab;
        this.spawnerType = spawnerType;
        this.disableOnBlur = disableOnBlur;
    }

    /// <summary>
    /// The copy is shallow, so it refers to the same player template as its source.
    /// </summary>
    public static PlayerSpawnerProperties Copy(PlayerSpawnerProperties original) =>
        (PlayerSpawnerProperties)original.MemberwiseClone();
}
