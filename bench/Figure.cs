/*
 * Holds a measured value to an upper limit and prints the verdict as one row; a value equal to its
 * limit passes.
 */
namespace Quirkvat.Bench;

/// <summary>One measurement beside its limit.</summary>
internal sealed record Figure(string Name, double Value, double Limit, string Unit, string Note = "")
{
    public bool IsMet => Value <= Limit;

    /// <summary>The highest of several measurements, noted with where it was taken.</summary>
    public static Figure Worst(string name, IEnumerable<KeyValuePair<string, double>> values, double limit, string unit)
    {
        // Of equal highest values the first names the place; an empty sequence throws.
        var (where, value) = values.MaxBy(measured => measured.Value);
        return new Figure(name, value, limit, unit, where);
    }

    public Figure Noting(string note) => this with { Note = $"{Note}; {note}" };

    public override string ToString() =>
        $"{(IsMet ? "ok" : "MISS"), -5}{Name, -34}{Amount(Value)}  limit{Amount(Limit)}  {Note}".TrimEnd();

    /// <summary>
    /// Larger values get fewer decimals: 250.4 prints as 250, 16.667 as 16.67 and 0.0426 as 0.043.
    /// </summary>
    private string Amount(double value) =>
        $"{value.ToString(Math.Abs(value) switch { >= 100 => "0", >= 1 => "0.##", _ => "0.###" }), 7} {Unit, -3}";
}
