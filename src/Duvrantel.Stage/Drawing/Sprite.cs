using System.Numerics;

namespace Duvrantel.Stage.Drawing;

/// <summary>
/// A picture from the art store: resources/art/NAME.svg. Its natural size is the picture's own size in canvas
/// units; Border is the nine-slice border (left, bottom, right, top) in the same units.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Vector2 size, Vector4 border = default)
    {
        Name = name;
        Size = size;
        Border = border;
    }

    public string Name { get; }
    public Vector2 Size { get; }
    public Vector4 Border { get; }
    public bool HasBorder => Border != Vector4.Zero;

    public override string ToString() => Name;
}
