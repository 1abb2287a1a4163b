/*
 * Parses the text of a route into steps, each pairing a set of keys with a number of ticks, a
 * condition, or neither. The constructor cuts a line into words, ParseStep picks its form, and
 * ParseTerm turns each part of a condition into a predicate over a Sighting. These helpers report
 * bad input as a FormatException that knows no place; the constructor catches it and adds the path
 * and line. RoutePlayer then walks the finished steps in order.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quirkvat.LevelTool;

/// <summary>A way through a level, as the keys to hold and when to change them.</summary>
public sealed partial class Route
{
    private static readonly Dictionary<string, Func<Sighting, float>> Measures = new()
    {
        ["x"] = seen => seen.Position.X,
        ["y"] = seen => seen.Position.Y,
        ["vx"] = seen => seen.Velocity.X,
        ["vy"] = seen => seen.Velocity.Y,
        ["speed"] = seen => seen.Velocity.Length(),
        ["time"] = seen => seen.Time,
    };

    private static readonly Dictionary<string, Predicate<Sighting>> Footings = new()
    {
        ["grounded"] = seen => seen.Grounded,
        ["airborne"] = seen => !seen.Grounded,
        ["stuck"] = seen => seen.Stuck,
    };

    /// <summary>
    /// Built from the enum with the spelling that reports print, so "none" is a name too, and a new
    /// member of RouteKeys can be written in routes at once.
    /// </summary>
    private static readonly Dictionary<string, RouteKeys> KeyNames = Enum.GetValues<RouteKeys>()
        .ToDictionary(keys => keys.Spelled());

    public Route(string path, string text)
    {
        List<RouteStep> steps = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // A blank line or one with just a comment gives no words and is skipped, but it
                // still counts, so line numbers match the text.
                if (Words().Matches(line.Split('#')[0]).Select(word => word.Value).ToArray() is not [_, ..] words)
                    continue;
                // A step with neither ticks nor condition lasts to the end of the run, so it can
                // only come last. That shows when another step follows it.
                if (steps is [.., { Ticks: null, Until: null } endless])
                    throw new FormatException($"never reached: line {endless.Line} has no \"for\" or \"until\"");
                steps.Add(ParseStep(index + 1, words));
            }
            catch (FormatException problem)
            {
                throw new LevelFileException(path, index + 1, problem.Message);
            }
        }
        Steps = steps.Count > 0 ? steps : throw new LevelFileException(path, 1, "the route has no steps");
    }

    public IReadOnlyList<RouteStep> Steps { get; }

    public static Route Load(string path) =>
        File.Exists(path)
            ? new Route(path, File.ReadAllText(path))
            : throw new LevelFileException($"{path}: there is no such file");

    /// <summary>
    /// A comparison sign is a word of its own, so "x&gt;14" reads like "x &gt; 14". "&gt;=" stays
    /// whole, and ParseTerm then refuses it.
    /// </summary>
    [GeneratedRegex(@"[<>]=?|[^\s<>]+")]
    private static partial Regex Words();

    private static RouteStep ParseStep(int line, string[] words)
    {
        // The names are combined as flags: "right+box" gives 2 | 16 = 18.
        var keys = words[0].Split('+').Aggregate(RouteKeys.None, (all, name) => all | Look(KeyNames, "key", name));
        switch (words)
        {
            case [_]:
                return new RouteStep(line, keys);
            case [_, "for", var seconds]:
                // Rounds to whole ticks, so a time under half a tick comes to 0 and is refused, as
                // a negative one is.
                int ticks = (int)MathF.Round(ParseNumber(seconds) * Time.TicksPerSecond);
                return ticks > 0
                    ? new RouteStep(line, keys, ticks)
                    : throw new FormatException($"for: {seconds} s is less than a tick");
            case [_, "until", _, ..]:
                // Joining with single spaces evens out the spacing, so "x>14 and grounded" splits
                // into the terms "x > 14" and "grounded".
                var terms = string.Join(' ', words[2..]).Split(" and ").Select(ParseTerm).ToArray();
                // A condition that mentions time counts as ending by the clock, even when other
                // terms stand beside it.
                return new RouteStep(line, keys, Until: seen => AllHold(terms, seen))
                {
                    IsTimed = words.Contains("time"),
                };
            default:
                throw new FormatException("expected \"KEYS for SECONDS\" or \"KEYS until CONDITION\"");
        }
    }

    private static Predicate<Sighting> ParseTerm(string term)
    {
        switch (term.Split(' '))
        {
            // A lone measure such as "x" falls through to the message that shows a whole
            // comparison; any other lone word is looked up as a footing.
            case [var footing] when !Measures.ContainsKey(footing):
                return Look(Footings, "footing", footing);
            case ["not", var footing]:
                var holds = Look(Footings, "footing", footing);
                return seen => !holds(seen);
            case [var name, var sign and ("<" or ">"), var number]:
                var measure = Look(Measures, "measure", name);
                float limit = ParseNumber(number);
                return sign == "<" ? seen => measure(seen) < limit : seen => measure(seen) > limit;
            default:
                throw new FormatException($"until: expected the like of \"x > 14\" or \"grounded\", not \"{term}\"");
        }
    }

    private static bool AllHold(Predicate<Sighting>[] terms, Sighting seen)
    {
        foreach (var term in terms)
        {
            if (!term(seen))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The decimal mark is a point whatever the machine's culture. NaN and infinity would parse,
    /// but a comparison with them gives the same answer wherever the player is, so they are
    /// refused.
    /// </summary>
    private static float ParseNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? number
            : throw new FormatException($"expected a number, not \"{word}\"");

    private static T Look<T>(Dictionary<string, T> table, string what, string name) =>
        table.TryGetValue(name, out var found)
            ? found
            : throw new FormatException($"there is no {what} \"{name}\"; there are: {string.Join(", ", table.Keys)}");
}
