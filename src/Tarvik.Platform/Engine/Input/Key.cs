namespace Tarvik.Platform.Engine.Input;

/// <summary>The keys that the game can tell apart. Letters and digits have their character's code.</summary>
public enum Key
{
    Backspace = 8,
    Tab = 9,
    Enter = 13,
    Escape = 27,
    Space = 32,
    End = 35, Home, Left, Up, Right, Down,
    Delete = 46,
    D0 = '0', D1, D2, D3, D4, D5, D6, D7, D8, D9,
    A = 'A', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
