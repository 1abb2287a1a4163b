using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quirkvat.LevelTool;

// A wrong name of a level or a route is answered with the names that it could have been, before anything runs.
public sealed partial class Tool
{
    private const string RouteExtension = ".route";

    /// <summary>Every command but paint, which makes levels, names levels that are there.</summary>
    private void CheckLevelNames(ParseResult parsed)
    {
        if (parsed.CommandResult.Command.Name == "paint")
            return;
        string[] given =
        [
            .. parsed
                .CommandResult.Children.OfType<ArgumentResult>()
                .Where(argument => argument.Argument.Name == _name.Name)
                .SelectMany(argument => argument.Tokens)
                .Select(token => token.Value),
        ];
        if (given.Length == 0)
            return;
        string folder = LevelsFolder(parsed);
        foreach (string name in given)
        {
            if (!new LevelFolder(folder, name).Exists)
                throw new LevelFileException(Unknown($"level \"{name}\" in {folder}", name, LevelNames(folder)));
        }
    }

    private static string[] LevelNames(string folder) =>
        Directory.Exists(folder)
            ?
            [
                .. Directory
                    .EnumerateDirectories(folder)
                    .Select(Path.GetFileName)
                    .OfType<string>()
                    .Where(name => new LevelFolder(folder, name).Exists)
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    private static string[] RouteNames(LevelFolder level) =>
        [
            .. Directory
                .EnumerateFiles(Path.Combine(level.Root, level.Name), "*" + RouteExtension)
                .Select(Path.GetFileNameWithoutExtension)
                .OfType<string>()
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>A file, or a route of the level by its name with or without its extension.</summary>
    private static Route RouteOf(LevelFolder level, string name)
    {
        string? found = new[] { name, level.PathOf(name), level.PathOf(name + RouteExtension) }.FirstOrDefault(
            File.Exists
        );
        if (found is not null)
            return Route.Load(found);
        bool isFile = name.Contains('/') || name.Contains(Path.DirectorySeparatorChar);
        if (isFile)
            return Route.Load(name);
        string bare = name.EndsWith(RouteExtension, StringComparison.Ordinal) ? name[..^RouteExtension.Length] : name;
        throw new LevelFileException(Unknown($"route \"{name}\" of {level.Name}", bare, RouteNames(level)));
    }

    /// <summary>Names the near ones, if some are near, or else all.</summary>
    private static string Unknown(string what, string name, string[] names)
    {
        if (names.Length == 0)
            return $"There is no {what}, and none at all.";
        string[] near = [.. names.Where(candidate => IsNear(name, candidate))];
        return near.Length > 0
            ? $"There is no {what}. Did you mean {string.Join(" or ", near)}?"
            : $"There is no {what}. There are: {string.Join(", ", names)}.";
    }

    // A slip of a key or two, a wrong case, or a name cut short or run on.
    private static bool IsNear(string given, string candidate)
    {
        var (a, b) = (given.ToLowerInvariant(), candidate.ToLowerInvariant());
        bool begins =
            Math.Min(a.Length, b.Length) >= 3
            && (a.StartsWith(b, StringComparison.Ordinal) || b.StartsWith(a, StringComparison.Ordinal));
        return begins || Distance(a, b) <= Math.Max(1, Math.Min(a.Length, b.Length) / 4);
    }

    /// <summary>The fewest letters put in, left out, changed or swapped with the next that turn one text into the other.</summary>
    private static int Distance(string a, string b)
    {
        var d = new int[a.Length + 1, b.Length + 1];
        for (int i = 0; i <= a.Length; i++)
            d[i, 0] = i;
        for (int j = 0; j <= b.Length; j++)
            d[0, j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            for (int j = 1; j <= b.Length; j++)
            {
                int cost = a[i - 1] == b[j - 1] ? 0 : 1;
                d[i, j] = Math.Min(Math.Min(d[i - 1, j] + 1, d[i, j - 1] + 1), d[i - 1, j - 1] + cost);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    d[i, j] = Math.Min(d[i, j], d[i - 2, j - 2] + 1);
            }
        }
        return d[a.Length, b.Length];
    }
}
