/*
 * Writes a run as text: Trace follows it moment by moment, while Summary gives the deaths, what
 * was missed, the ending and finally the JSON. Both share the same short spelling of positions.
 */
namespace Quirkvat.LevelTool;

/// <summary>Puts a run into words.</summary>
public static class RunPrinter
{
    /// <summary>A line at every interval, at each new step or change of keys, and for each incident.</summary>
    public static void Trace(TextWriter output, RunReport run, float intervalSeconds)
    {
        // At least one tick, since an interval of zero would make the remainder below divide by
        // zero.
        int interval = Math.Max(1, (int)MathF.Round(intervalSeconds * Time.TicksPerSecond));
        var incidents = run.Incidents.ToLookup(incident => incident.At.Tick, incident => incident.What);
        RunReport.Moment? before = null;
        foreach (var moment in run.Moments)
        {
            // With no earlier moment both sides differ, so the first moment is always printed.
            bool changed = (moment.Line, moment.Keys) != (before?.Line, before?.Keys);
            if (changed || moment.Tick % interval == 0 || incidents.Contains(moment.Tick))
                output.WriteLine($"{moment} {string.Join(", ", incidents[moment.Tick])}".TrimEnd());
            before = moment;
        }
    }

    public static void Summary(TextWriter output, RunReport run)
    {
        foreach (var death in run.Incidents.Where(incident => incident.IsDeath))
            output.WriteLine($"{death.What} {Where(death.At)}");
        if (run.Missed.Count > 0)
            output.WriteLine($"missed {Missed(run)}");
        output.WriteLine(run.Ending);
        output.WriteLine(run.ToJson());
    }

    /// <summary>
    /// Groups by type, giving for example "gems at [3,4.5] [7,2]; atoms at [1,6]". Any type other
    /// than Gem is called atoms.
    /// </summary>
    public static string Missed(RunReport run) =>
        string.Join(
            "; ",
            run.Missed.GroupBy(missed => missed.Type, missed => Spelled(missed.Position))
                .Select(kind => $"{(kind.Key == PickupType.Gem ? "gems" : "atoms")} at {string.Join(' ', kind)}")
        );

    public static string Where(RunReport.Moment moment) =>
        $"at {Spelled(moment.Seen.Position)} after {moment.Seen.Time:0.00} s"
        + (moment.Line > 0 ? $", on line {moment.Line}" : "");

    /// <summary>
    /// Keeps at most one decimal: 4.52 becomes 4.5 and 3.04 becomes 3.
    /// </summary>
    public static string Spelled(Vector2 point) => $"[{point.X:0.#},{point.Y:0.#}]";
}
