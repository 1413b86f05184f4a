using System.Numerics;

namespace Duvrantel.Stage.Hosting;

public enum PointerAction { Down, Move, Up }

/// <summary>A pointer change in screen pixels from the window's top-left corner, as the host saw it.</summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 ScreenPosition, int Button = 0);

public enum Key
{
    None, Escape, Enter, Space, Backspace, Tab, Delete, Left, Right, Up, Down, Home, End, PageUp, PageDown,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Plus, Minus, Tilde, LeftShift, RightShift, LeftControl, RightControl,
}

/// <summary>Everything the host gathered since the previous frame, in the order it happened.</summary>
public sealed class InputFrame
{
    public List<PointerInput> Pointer { get; } = new();
    public List<(Key Key, bool Down)> Keys { get; } = new();
    public System.Text.StringBuilder Typed { get; } = new();

    public void Clear()
    {
        Pointer.Clear();
        Keys.Clear();
        Typed.Clear();
    }
}
