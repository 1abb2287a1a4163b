namespace Quirkvat.Engine;

/// <summary>The keys that can be bound. Letters stand for their places on a QWERTY keyboard.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Space,
    Return,
    Escape,
    Backspace,
    Tab,
    Menu,
    A,
    C,
    D,
    E,
    F,
    G,
    M,
    Q,
    R,
    S,
    W,
    X,
    Z,
}
