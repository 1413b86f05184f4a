using Duvrantel.Stage.Hosting;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Duvrantel.Desktop.Platform;

/// <summary>The window's keys in the stage's terms; keys the game has no use for map to None.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<XnaKeys, Key> Map = Build();

    public static Key From(XnaKeys key) => Map.GetValueOrDefault(key, Key.None);

    private static Dictionary<XnaKeys, Key> Build()
    {
        var map = new Dictionary<XnaKeys, Key>();
        foreach (var key in Enum.GetValues<XnaKeys>())
            if (Enum.TryParse<Key>(key.ToString(), out var k))
                map[key] = k;
        map[XnaKeys.Back] = Key.Backspace;
        map[XnaKeys.OemPlus] = Key.Plus;
        map[XnaKeys.Add] = Key.Plus;
        map[XnaKeys.OemMinus] = Key.Minus;
        map[XnaKeys.Subtract] = Key.Minus;
        map[XnaKeys.OemTilde] = Key.Tilde;
        return map;
    }
}
