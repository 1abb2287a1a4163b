/*
 * Adds no state or behaviour of its own to Component.
 */
namespace Quirkvat.Player;

public sealed class PlayerEffectsManager : Component;
