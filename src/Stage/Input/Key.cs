namespace Homeground.Stage.Input;

/// <summary>The keys that the game can hear, by their place on the keyboard.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Enter, Escape, Backspace, Tab, Space, Shift, Delete, Home, End, Left, Right, Up, Down,
}
