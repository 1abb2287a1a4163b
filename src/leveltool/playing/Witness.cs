/*
 * Turns a level in play into the moments, incidents and totals of a RunReport. See takes a
 * sighting, Record files what came of it, and Conclude fills in the totals at the end. News
 * gathers in one list, shared with the Feeler that See puts on the player, until Record pins it to
 * the last living moment. So a moment must have been recorded before a death or the ending can be
 * written.
 */
namespace Quirkvat.LevelTool;

/// <summary>Watches a level being played, and writes the report. It changes nothing.</summary>
internal sealed class Witness(LevelManager level, RunReport report)
{
    private const float NotableImpact = 4;

    private readonly List<PickupController> _left = Stage.FindAll<PickupController>();
    private readonly BehaviorManager _behaviors = Stage.Require<BehaviorManager>();
    private readonly List<string> _news = [];
    private SceneObject? _player;
    private SceneObject? _spawner = level.GetActiveSpawner();
    private int _chances = level.playerLives;
    private bool _wasStuck;

    /// <summary>Nothing while the player is dead.</summary>
    public Sighting? See()
    {
        if (level.player is not { } player || level.playerInputController is not { } controls)
            return null;
        // A player object not met before needs a Feeler of its own; adding one at each call
        // instead would tell every contact several times.
        if (player != _player)
            (_player = player).Add(new Feeler(_news));
        return new Sighting(
            level.GetElapsedLevelTime().Ticks / (float)TimeSpan.TicksPerSecond,
            player.Position,
            player.Get<Body>().Velocity,
            controls.isGrounded,
            _behaviors.activeStickyPlatform is not null
        );
    }

    public void Record(RunReport.Moment? moment)
    {
        // Forgetting the grip here keeps a death on a sticky platform from being told as "lets go"
        // in the next life.
        if (moment is null)
            _wasStuck = false;
        else
        {
            report.Moments.Add(moment);
            if (moment.Seen.Stuck != _wasStuck)
                _news.Add((_wasStuck = moment.Seen.Stuck) ? "sticks" : "lets go");
        }
        if (level.GetActiveSpawner() != _spawner)
            _news.Add($"checkpoint {RunPrinter.Spelled((_spawner = level.GetActiveSpawner())!.Position)}");
        _left.RemoveAll(NoteIfTaken);

        // While the player is dead this is still the last moment of its life, so a death is placed
        // where it happened. With no moment yet, the index throws.
        var at = report.Moments[^1];
        report.Incidents.AddRange(_news.Distinct().Select(what => new RunReport.Incident(at, what)));
        _news.Clear();
        // Steps down one chance at a time, so a drop from 3 to 1 gives two deaths.
        for (; _chances > level.playerLives; _chances--)
        {
            report.Incidents.Add(new(at, _player!.Active ? "fell out" : "was killed", IsDeath: true));
            report.Deaths++;
        }
    }

    public void Conclude(string ending)
    {
        report.Won = level.levelComplete;
        report.TimeMs = (long)level.GetElapsedLevelTime().TotalMilliseconds;
        report.GemTotal = level.GetGemCount();
        report.Gems = level.CheckInventory(PickupType.Gem)?.quantity ?? 0;
        report.Atoms = level.CheckInventory(PickupType.Skill)?.quantity ?? 0;
        report.Ending = $"{ending} {RunPrinter.Where(report.Moments[^1])}";
        foreach (var pickup in _left.Where(pickup => pickup.pickupType is PickupType.Gem or PickupType.Skill))
            report.Missed.Add((pickup.pickupType, pickup.Owner.Position));
    }

    /// <summary>
    /// Serves RemoveAll as its test: true reports the pickup and also drops it from the list, so it
    /// is told once and does not end up among the missed.
    /// </summary>
    private bool NoteIfTaken(PickupController pickup)
    {
        if (pickup.spriteParent!.Active)
            return false;
        _news.Add(pickup.pickupType == PickupType.Skill ? "atom" : pickup.pickupType.ToString().ToLowerInvariant());
        return true;
    }

    /// <summary>Rides on the player, and tells what it strikes.</summary>
    private sealed class Feeler(List<string> news) : Component
    {
        protected override void OnContactEnter(in Contact contact)
        {
            var other = contact.Other.Owner;
            // Just the speed along the normal counts: (6, -5) against a normal of (0, 1) gives 5
            // and is told, while sliding past at (6, 0) gives 0 and is not.
            float impact = MathF.Abs(Vector2.Dot(contact.RelativeVelocity, contact.Normal));
            if (other.TryGet<Launcher>() is { Enabled: true })
                news.Add($"launched by {other.Name}");
            else if (impact >= NotableImpact)
                news.Add($"hits {other.Name} at {impact:0}");
        }
    }
}
