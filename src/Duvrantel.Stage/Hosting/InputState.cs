/*
 * Turns each frame's ordered key events into sets that game code can query; BeginFrame must run
 * once per frame before those queries, and it leaves the pointer properties to their other
 * setters.
 */
using System.Numerics;

namespace Duvrantel.Stage.Hosting;

/// <summary>Keys pressed and released this frame, keys held, and the pointer's place, for the game to ask.</summary>
public sealed class InputState
{
    /// <summary>
    /// Survives from frame to frame, unlike the two sets below.
    /// </summary>
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _up = new();

    public string Typed { get; private set; } = "";
    public Vector2 PointerPosition { get; internal set; }
    public bool PointerHeld { get; internal set; }

    public bool GetKeyDown(Key key) => _down.Contains(key);
    public bool GetKeyUp(Key key) => _up.Contains(key);
    public bool GetKey(Key key) => _held.Contains(key);

    internal void BeginFrame(InputFrame frame)
    {
        _down.Clear();
        _up.Clear();
        // Order matters: a press and release within one frame sets both GetKeyDown and GetKeyUp,
        // yet leaves GetKey false.
        foreach (var (key, down) in frame.Keys)
        {
            if (down)
            {
                _down.Add(key);
                _held.Add(key);
            }
            else
            {
                _up.Add(key);
                _held.Remove(key);
            }
        }
        Typed = frame.Typed.Length == 0 ? "" : frame.Typed.ToString();
    }
}
