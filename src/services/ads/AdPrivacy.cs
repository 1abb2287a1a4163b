namespace Quirkvat.Services;

/// <summary>The privacy rules under which ads are chosen.</summary>
public readonly record struct AdPrivacy(bool Gdpr, bool Coppa, bool Ccpa);
