namespace Engine;

/// <summary>The keys that reach the game. <see cref="Escape"/> is the device's back key.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Escape, Space, Enter, Backspace, Left, Right, Up, Down,
}
