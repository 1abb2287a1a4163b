/*
 * Separates the spawner active from the start from touched ones.
 */
namespace Quirkvat;

public enum SpawnerType
{
    PlayerStart,
    Checkpoint,
}
