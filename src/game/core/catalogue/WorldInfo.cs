namespace Quirkvat.Managers;

/// <summary>A world's row in the catalogue.</summary>
public sealed record WorldInfo(int world, string name, int starsRequired, bool restrictNavigation, bool futureWorld);
