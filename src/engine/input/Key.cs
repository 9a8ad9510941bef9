namespace DariVor.Engine;

/// <summary>The keys the game can ask about. Typed characters arrive separately, as text.</summary>
// csharpier-ignore
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Left, Right, Up, Down, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete,
}
