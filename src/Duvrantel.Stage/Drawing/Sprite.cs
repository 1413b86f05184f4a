using System.Numerics;

namespace Duvrantel.Stage.Drawing;

/// <summary>
/// A picture from the art store: resources/art/ART.svg. Its natural size is the picture's own size in canvas
/// units; Border is the nine-slice border (left, bottom, right, top) in the same units. Its name is the picture's
/// path unless it was given one of its own with <see cref="Named"/>.
/// </summary>
public sealed class Sprite
{
    public Sprite(string art, Vector2 size, Vector4 border = default)
        : this(art, art, size, border)
    {
    }

    private Sprite(string name, string art, Vector2 size, Vector4 border)
    {
        Name = name;
        Art = art;
        Size = size;
        Border = border;
    }

    /// <summary>The sprite's object name: what a scene knows it by.</summary>
    public string Name { get; }

    /// <summary>The picture drawn: its path in the art store.</summary>
    public string Art { get; }

    /// <summary>The same picture under a name of its own.</summary>
    public Sprite Named(string name) => new(name, Art, Size, Border);

    public Vector2 Size { get; }
    public Vector4 Border { get; }
    public bool HasBorder => Border != Vector4.Zero;

    public override string ToString() => Name;
}
