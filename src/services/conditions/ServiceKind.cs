namespace Quirkvat.Services;

/// <summary>The services that can be given conditions of their own. The rating prompt follows <see cref="Review"/>.</summary>
public enum ServiceKind
{
    Authentication,
    Database,
    Analytics,
    Messaging,
    Games,
    Review,
    Ads,
    Purchases,
}
