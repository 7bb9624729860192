namespace Zindora.Engine.Controls;

/// <summary>What the pointer or the keyboard did.</summary>
public enum InputKind
{
    Move,
    Press,
    Release,

    /// <summary>The press ended without a release that means anything, because the window lost focus.</summary>
    Cancel,
    Wheel,
    KeyDown,

    /// <summary>A held key typing itself again.</summary>
    KeyRepeat,
    KeyUp,

    /// <summary>Characters typed or pasted.</summary>
    Text,
}

/// <summary>
/// One thing the player did. Positions are interface units from the view's top
/// left; the wheel counts notches away from the player.
/// </summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Wheel = 0, Key Key = Key.None, string Text = "");

/// <summary>The keys that a game can hear of.</summary>
public enum Key
{
    None,
    Escape, Enter, Backspace, Delete, Tab, Space,
    Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
}
