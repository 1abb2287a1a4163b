/*
 * The player's forms; the input switches between Circle and Square.
 */
namespace Quirkvat;

public enum PlayerShape
{
    Circle,
    Square,
    Triangle,
}
