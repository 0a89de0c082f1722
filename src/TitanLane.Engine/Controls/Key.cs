namespace TitanLane.Engine;

/// <summary>A key by its position on the keyboard. The values are the USB usage codes.</summary>
public enum Key
{
    None = 0,
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D1, D2, D3, D4, D5, D6, D7, D8, D9, D0,
    Enter, Escape, Backspace, Tab, Space, Minus, Equals,
    Right = 79, Left, Down, Up,
}
