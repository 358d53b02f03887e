namespace Keldrun.Engine;

/// <summary>The keys that the game can hear. Letters and digits have the number of their character.</summary>
public enum Key
{
    Backspace = 8,
    Escape = 27,
    Space = ' ',
    Digit0 = '0', Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
