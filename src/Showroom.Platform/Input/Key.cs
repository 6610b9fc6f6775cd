namespace Showroom.Platform.Input;

/// <summary>The keys that mean something other than their text. Letters go by position, whatever the layout.</summary>
public enum Key
{
    None,
    Enter, Tab, Escape, Space, Backspace, Delete,
    Left, Right, Up, Down, Home, End, PageUp, PageDown,
    Shift, Control, Alt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
