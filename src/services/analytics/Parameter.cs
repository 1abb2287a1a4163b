using System.Globalization;

namespace Quirkvat.Services;

/// <summary>A named integer or text of an analytics event.</summary>
public readonly record struct Parameter
{
    public Parameter(string name, long value) => (Name, Number) = (name, value);

    public Parameter(string name, string? value) => (Name, Text) = (name, value ?? "");

    public string Name { get; }
    public long Number { get; }

    /// <summary>Null for an integer parameter.</summary>
    public string? Text { get; }

    public override string ToString() =>
        $"{Name}={Text?.ReplaceLineEndings(" ") ?? Number.ToString(CultureInfo.InvariantCulture)}";
}
