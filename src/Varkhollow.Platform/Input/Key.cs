namespace Varkhollow.Platform;

/// <summary>The keys that the game reads.</summary>
public enum Key
{
    Escape, Backspace, Space, Return, Up, Down, Left, Right, LeftControl, RightControl, F1, KeypadPlus, Digit0, Digit1,
    A, C, D, F, H, L, N, P, Q, R, S, W,
}
