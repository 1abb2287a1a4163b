/*
 * Plays a level with its recorded routes, with idle hands and with random ones, and collects each
 * broken rule as a sentence. The constructor does all the work: it checks the contents and the
 * map, plays both routes, and then goes on to lags, respawns, idle hands and random hands. Faults
 * gather in _faults and do not stop the check, so one pass reports as many as it can. The
 * properties are final once the constructor returns.
 */
namespace Quirkvat.LevelTool;

/// <summary>Holds one level to the rules that all of them keep, by playing it.</summary>
public sealed class LevelCheck
{
    /// <summary>
    /// Six ticks are the 0.1 s that the fault names, at 60 ticks a second.
    /// </summary>
    private const int LeastTicksBetweenKeys = 6;
    private const int MostLag = 4;
    private const int MasterCleanLag = 2;
    /// <summary>
    /// At these lags fast.route must still win without a death, but is excused from the gold limit.
    /// </summary>
    private static readonly int[] VeryLateLags = [6, 8];

    // Random hands may win now and then, but no more often than one run in this many.
    private const int RandomWinsOneIn = 20;

    /// <summary>The random hands that every check plays; as many as allow one lucky win.</summary>
    public const int UsualRandomRuns = RandomWinsOneIn;

    private const int FirstLevelThatNeedsSteering = 5;
    /// <summary>
    /// A fast run of 40 s asks for a gold limit from 46 to 50 s.
    /// </summary>
    private const double LeastGoldMargin = 1.15;
    private const double MostGoldMargin = 1.25;
    /// <summary>
    /// A master run of 60 s asks for a bronze limit of at least 90 s.
    /// </summary>
    private const double LeastBronzeMargin = 1.5;

    // On the level's clock, in a run whose player dies after a second and is back two seconds later.
    private const float CameraArrivedSeconds = 3.7f;
    private const int SafeSeconds = 7;

    private readonly List<string> _faults = [];
    /// <summary>
    /// Platforms already reported, shared by both routes, so that each is named once and with the
    /// route that showed it first.
    /// </summary>
    private readonly HashSet<string> _lapsed = [];
    private readonly LevelFile _file;
    private readonly string _name;

    /// <param name="randomRuns">How many seeds of random hands play the level; else the usual number, and only
    /// where the level must not be won by them.</param>
    public LevelCheck(LevelFolder folder, int? randomRuns = null)
    {
        (_name, _file) = (folder.Name, folder.Load());
        var (fastRoute, masterRoute) = (
            Route.Load(folder.PathOf("fast.route")),
            Route.Load(folder.PathOf("master.route"))
        );
        var info = GlobalSettingsManager.Instance.GetLevelInfo(_name);
        var level = new LevelReader(_file);
        var limits = level.Rig.Manager;
        CheckContents(level, info);
        CheckBitmap(folder);

        var (fast, master) = (CheckRoute("fast.route", fastRoute), CheckRoute("master.route", masterRoute));
        // The margins are worked out from a winning time. A route that loses has already been
        // reported by CheckRoute.
        if (master.Won)
            CheckMaster(master, masterRoute, limits);
        if (fast.Won)
            CheckFast(fast, fastRoute, limits);
        foreach (var spawner in level.Contents.AllInTree<PlayerSpawner>())
            CheckRespawn(spawner.Owner.Position);
        // Without a catalogue entry this compares null and is false, so an unknown level is held
        // to the milder rules.
        bool needsSteering = info?.levelDisplay >= FirstLevelThatNeedsSteering;
        CheckIdleHands(needsSteering, limits);
        // A number given by the caller is played on early levels too, but wins there are only
        // listed, not counted as a fault.
        RandomRuns = randomRuns ?? (needsSteering ? UsualRandomRuns : 0);
        RandomWins = CountRandomWins(RandomRuns);
        // The division drops the remainder: 20 runs allow one win, 39 still one, and fewer than 20
        // none.
        if (needsSteering && RandomWins.Count > RandomRuns / RandomWinsOneIn)
            _faults.Add(
                $"random keys win {RandomWins.Count} of {RandomRuns} runs, more often than 1 in {RandomWinsOneIn}"
                    + $" (seeds {string.Join(", ", RandomWins.Take(5).Select(win => win.Seed))}"
                    + $"{(RandomWins.Count > 5 ? ", …" : "")}; the first in {RandomWins[0].Seconds:0.00} s)"
            );

        // Reads Passed, so it has to come after the last check that can add a fault.
        Summary =
            $"{_name, -20} {(Passed ? "ok  " : "FAIL")}  fast {Timed(fast)}  master {Timed(master)}  gold {limits.goldTimeLimit}"
            + $"  silver {limits.silverTimeLimit}  bronze {limits.bronzeTimeLimit}  gems {master.GemTotal}";
    }

    public string Summary { get; }

    public IReadOnlyList<string> Faults => _faults;

    public bool Passed => _faults.Count == 0;

    public int RandomRuns { get; }

    /// <summary>The seeds of the random hands that won, and how fast.</summary>
    public IReadOnlyList<(int Seed, double Seconds)> RandomWins { get; }

    private static string Timed(RunReport run) => run.Won ? $"{run.Seconds:0.00}" : "-";

    private static string Listed<T>(IEnumerable<T> items) => items.Any() ? string.Join(", ", items) : "none";

    private RunReport Play(Route route, int lag = 0, double limitSeconds = Playthrough.LongestRun) =>
        LevelSession.Play(_name, _file, new Playthrough(route, lag) { LimitSeconds = limitSeconds });

    private void Require(bool rule, string fault)
    {
        if (!rule)
            _faults.Add(fault);
    }

    private void CheckContents(LevelReader level, LevelInfo? info)
    {
        var limits = level.Rig.Manager;
        Require(
            limits.goldTimeLimit <= limits.silverTimeLimit && limits.silverTimeLimit <= limits.bronzeTimeLimit,
            "the limits must rise from gold to silver to bronze"
        );

        int atoms = level.Contents.AllInTree<PickupController>().Count(pickup => pickup.pickupType == PickupType.Skill);
        Require(
            atoms == GlobalSettingsManager.Instance.SkillRequirement,
            $"it has {atoms} atoms, and needs exactly three"
        );

        // The sets must match both ways: a card without its mechanism is a fault, and so is a
        // mechanism without its card.
        var held = Mechanisms.In(level.Contents);
        if (info is null)
            _faults.Add("the catalogue has no level of this name");
        else
            Require(
                held.SetEquals(info.cardSymbols),
                $"its cards are {Listed(info.cardSymbols.Order())}, but it holds {Listed(held)}"
            );
    }

    private void CheckBitmap(LevelFolder folder)
    {
        // Compared as a sequence below, so generated entries in another order also fail.
        var written = _file.Entries(LevelFile.Generated).Select(entry => entry.Json);
        if (File.Exists(folder.MapPath))
            Require(
                LevelEdits.GeneratedEntries(_file, MapFile.Load(folder.MapPath)).SequenceEqual(written),
                "it is not what map.png generates: run generate"
            );
        else
            Require(!written.Any(), "it has generated objects, but no map.png");
    }

    private RunReport CheckRoute(string name, Route route)
    {
        // The playthrough is made here and not by Play, because the callback needs its clock on
        // each tick.
        var (view, sight, playthrough) = (new ViewWatch(), new PlatformSight(), new Playthrough(route));
        var run = LevelSession.Play(
            _name,
            _file,
            playthrough,
            () =>
            {
                view.AfterTick();
                sight.AfterTick(playthrough.Seconds);
            }
        );
        CheckView(view, $"on {name}");
        // Add answers false for a platform already in the set, which drops it from the loop.
        foreach (var (platform, lapse) in sight.Lapses.Where(lapse => _lapsed.Add(lapse.Platform)))
            _faults.Add($"{platform} {lapse}, on {name}");
        Require(run.Won, $"{name} does not win: {run.Ending}");
        if (run.HastyChange(LeastTicksBetweenKeys) is { } hasty)
            _faults.Add($"{name} changes keys twice within 0.1 s, at {hasty.Seen.Time:0.00} s (line {hasty.Line})");
        return run;
    }

    /// <summary>Whoever comes back at a checkpoint must be seen there, and have time to gather their wits.</summary>
    private void CheckRespawn(Vector2 place)
    {
        var view = new ViewWatch();
        // Presses nothing for seven seconds, which covers the death, the return and more than
        // three seconds of waiting.
        var idle = new Playthrough(new Route("idle", $"none for {SafeSeconds}"));
        bool killed = false;
        var run = LevelSession.Play(_name, _file, idle, KillOnceAndWatch);
        // One death is the check's own doing; a second means that the place itself kills.
        Require(run.Deaths <= 1, $"a player who comes back at {RunPrinter.Spelled(place)} and waits is killed");
        CheckView(view, $"after coming back at {RunPrinter.Spelled(place)}");

        void KillOnceAndWatch()
        {
            // The view is not judged before the camera has had time to reach the player, since
            // losing sight of them until then is expected.
            if (killed && idle.Seconds > CameraArrivedSeconds)
                view.AfterTick();
            // Lets the run get going first, and after the kill keeps it from happening again.
            if (killed || idle.Seconds < 1.1f)
                return;
            killed = true;
            var level = Stage.Require<LevelManager>();
            // The place comes from the level as it was read, while the run has spawners of its
            // own, so the nearest one is taken as its match.
            var spawner = Stage.FindAll<PlayerSpawner>().MinBy(other => Vector2.Distance(other.Owner.Position, place))!;
            if (spawner.Owner != level.GetActiveSpawner())
                level.SetNewActiveSpawner(spawner);
            spawner.SetActiveSpawnerSelf(true);
            level.player?.Get<PlayerLifecycleManager>().PlayerOutOfBounds();
        }
    }

    private void CheckView(ViewWatch view, string when)
    {
        if (view.LostAt is { } place)
            _faults.Add($"the camera loses the player at {RunPrinter.Spelled(place)}, {when}");
    }

    private void CheckMaster(RunReport master, Route route, LevelManager limits)
    {
        Require(master.Deaths == 0, "master.route dies");
        Require(master.Missed.Count == 0, $"master.route misses {RunPrinter.Missed(master)}");
        double least = master.Seconds * LeastBronzeMargin;
        Require(limits.bronzeTimeLimit >= least, $"bronze must be at least {least:0.00}, 50 % above master.route");
        // Lags 1, 3 and 4 need only win, even with deaths or missed gems. Lag 2 must also be free
        // of deaths and collect everything.
        for (int lag = 1; lag <= MostLag; lag++)
        {
            var late = Play(route, lag);
            string played = $"master.route with --lag {lag}";
            if (!late.Won)
                _faults.Add($"master.route does not win with --lag {lag}: {late.Ending}");
            else if (lag == MasterCleanLag)
            {
                RequireNoDeath(late, played);
                Require(late.Missed.Count == 0, $"{played} misses {RunPrinter.Missed(late)}");
            }
        }
    }

    private void RequireNoDeath(RunReport run, string played)
    {
        // Names the first death only; the number of deaths is added when there are more.
        if (run.Incidents.FirstOrDefault(incident => incident.IsDeath) is { } death)
            _faults.Add(
                $"{played} dies{(run.Deaths > 1 ? $" {run.Deaths} times" : "")}: {death.What} {RunPrinter.Where(death.At)}"
            );
    }

    private void CheckFast(RunReport fast, Route route, LevelManager limits)
    {
        var (least, most) = (fast.Seconds * LeastGoldMargin, fast.Seconds * MostGoldMargin);
        Require(
            limits.goldTimeLimit >= least && limits.goldTimeLimit <= most,
            $"gold must be from {least:0.00} to {most:0.00}, 15 to 25 % above fast.route"
        );
        // Plays lags 1, 2, 3, 4, 6 and 8.
        foreach (int lag in Enumerable.Range(1, MostLag).Concat(VeryLateLags))
        {
            var late = Play(route, lag);
            string played = $"fast.route with --lag {lag}";
            if (!late.Won)
            {
                _faults.Add($"fast.route does not win with --lag {lag}: {late.Ending}");
                // A lost run has no finishing time to hold against gold, so it gets this one
                // fault.
                continue;
            }
            RequireNoDeath(late, played);
            Require(
                lag > MostLag || late.Seconds <= limits.goldTimeLimit,
                $"{played} takes {late.Seconds:0.00} s, over gold {limits.goldTimeLimit}"
            );
        }
    }

    private List<(int Seed, double Seconds)> CountRandomWins(int runs)
    {
        List<(int, double)> wins = [];
        for (int seed = 1; seed <= runs; seed++)
        {
            var (hands, seconds) = RandomHands.Of(seed);
            // Each run ends at the limit that came with its hands, so a seed that gets nowhere
            // cannot hold up the check.
            var run = Play(hands, 0, seconds);
            if (run.Won)
                wins.Add((seed, run.Seconds));
        }
        return wins;
    }

    private void CheckIdleHands(bool needsSteering, LevelManager limits)
    {
        // Early levels may be won by holding one direction, so there only doing nothing is tried.
        RouteKeys[] holds = needsSteering
            ? [RouteKeys.None, RouteKeys.Left, RouteKeys.Right, RouteKeys.Up, RouteKeys.Down]
            : [RouteKeys.None];
        // The run is cut off at the bronze limit, so a held key that would win later than that is
        // no fault.
        foreach (string keys in holds.Select(hold => hold.Spelled()))
            Require(!Play(new Route(keys, keys), 0, limits.bronzeTimeLimit).Won, $"holding {keys} all the way wins");
    }
}
