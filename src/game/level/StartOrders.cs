namespace Quirkvat;

/// <summary>Who starts ahead of the rest of a level.</summary>
internal static class StartOrders
{
    public const int PlatformAgents = -20;
    public const int LevelManagers = -10;
}
