namespace Quirkvat.Services;

/// <summary>The ad to play, and how long its count-down runs.</summary>
public sealed record AdPage(AdKind Kind, TimeSpan Duration);
