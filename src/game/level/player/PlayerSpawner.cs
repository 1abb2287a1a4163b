/*
 * Creates the player at this spot and tracks whether this is the active spawner. A PlayerStart is
 * active from the start, while a checkpoint becomes active when the player enters its trigger,
 * which also tells the level.
 */
namespace Quirkvat.Player;

/// <summary>The start of a level, or a checkpoint that is taken by touching it.</summary>
public sealed class PlayerSpawner : Component, IEditable
{
    public Template? playerPrefab;
    public SpawnerType spawnerType;

    /// <summary>Vanishes once another spawner has been taken.</summary>
    public bool disableOnBlur = true;

    /// <summary>
    /// Added to the position as it stands, not turned by the spawner's rotation.
    /// </summary>
    public Vector2 spawnPointOffset;

    private LevelManager _levelManager = null!;
    private bool _isActiveSpawner;

    public bool IsActiveSpawner => _isActiveSpawner;

    public void SetActiveSpawnerSelf(bool isActive) => _isActiveSpawner = isActive;

    public void SpawnPlayer()
    {
        var template = playerPrefab ?? throw new InvalidOperationException($"{Owner} has no player template.");
        template.Spawn(Owner.Position + spawnPointOffset, Owner.Rotation);
        // Must follow the spawn, so that there is a new player for the level to store.
        _levelManager.StorePlayerReferences();
    }

    public void OnEdited()
    {
        Owner.Layer = Tags.EntityLayer;
        TryGet<BoxCollider>()?.IsTrigger = true;
        if (playerPrefab is null)
            Log.Warning($"{Owner} needs the player template.");
    }

    protected override void OnStart()
    {
        _levelManager = Stage.Require<LevelManager>();
        _isActiveSpawner = spawnerType == SpawnerType.PlayerStart;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // An active spawner ignores further touches, so the level is told once per activation.
        if (_isActiveSpawner || !other.Owner.IsPlayer())
            return;
        _levelManager.SetNewActiveSpawner(this);
        _isActiveSpawner = true;
    }
}
