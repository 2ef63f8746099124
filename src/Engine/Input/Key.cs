namespace Vantoro.Engine;

/// <summary>The keys the game reads. Text arrives separately, as <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down, Shift, Control,
    Backquote, F1, F2, F3,
}
