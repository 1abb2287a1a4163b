using System.Text.Json;

namespace Quirkvat.LevelTool;

/// <summary>What happened when a route was played.</summary>
public sealed class RunReport
{
    /// <summary>Every tick in which the player was alive.</summary>
    public List<Moment> Moments { get; } = [];

    public List<Incident> Incidents { get; } = [];

    /// <summary>The gems and atoms that were left.</summary>
    public List<(PickupType Type, Vector2 Position)> Missed { get; } = [];

    public bool Won { get; set; }
    public long TimeMs { get; set; }
    public int Gems { get; set; }
    public int GemTotal { get; set; }
    public int Atoms { get; set; }
    public int Deaths { get; set; }

    /// <summary>How and where the run ended, in words.</summary>
    public string Ending { get; set; } = "";

    public double Seconds => TimeMs / 1000.0;

    /// <summary>The first change of keys that follows another by fewer ticks than this.</summary>
    public Moment? HastyChange(int ticks)
    {
        var changes = Moments
            .Where((moment, i) => moment.Keys != (i > 0 ? Moments[i - 1].Keys : RouteKeys.None))
            .ToList();
        return changes.Where((change, i) => i > 0 && change.Tick - changes[i - 1].Tick < ticks).FirstOrDefault();
    }

    public string ToJson() =>
        JsonSerializer.Serialize(
            new
            {
                Won,
                TimeMs,
                Gems,
                GemTotal,
                Atoms,
                Deaths,
            },
            JsonSerializerOptions.Web
        );

    /// <param name="Line">The route's line; 0 once it has ended.</param>
    public sealed record Moment(int Tick, int Line, RouteKeys Keys, Sighting Seen)
    {
        public override string ToString() =>
            $"{Seen}  {(Line > 0 ? $"line {Line}" : "ended"), -8} {Keys.Spelled(), -10}";
    }

    public sealed record Incident(Moment At, string What, bool IsDeath = false);
}
