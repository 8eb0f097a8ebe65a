/*
 * Lists keys and mouse buttons, whose numbers serve as entry codes, so reordering them changes
 * recording hashes.
 */
namespace Quorrel.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Shift, Control, Alt,
    MouseRight, MouseMiddle,
}
