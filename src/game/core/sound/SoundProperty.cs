namespace Quirkvat.Managers;

/// <summary>A sound as an animation event asks for it: <c>{"name":"PortalExit","velocity":0.66}</c>.</summary>
public sealed record SoundProperty(string name, float velocity);
