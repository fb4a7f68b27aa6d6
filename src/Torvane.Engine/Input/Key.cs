namespace Torvane.Engine;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    None,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Space,
    Break,
    Menu,
    A,
}
