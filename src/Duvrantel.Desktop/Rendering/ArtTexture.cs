using Microsoft.Xna.Framework.Graphics;

namespace Duvrantel.Desktop.Rendering;

/// <summary>
/// A picture's texture and where it lies in the whole picture. A picture drawn with wide clear margins, such as a
/// foreground layer that fills only the bottom of the screen, keeps only its drawn part and a clear border of one
/// pixel; texture coordinates of the whole picture are mapped onto that part, and the clamped sampler reads the clear
/// border wherever the picture was clear, so it draws exactly as the whole one did.
/// </summary>
public sealed class ArtTexture(Texture2D texture, float scaleU = 1, float scaleV = 1, float offsetU = 0, float offsetV = 0) : IDisposable
{
    public Texture2D Texture { get; } = texture;

    /// <summary>A coordinate of the whole picture (0 to 1) as one of the texture.</summary>
    public float U(float u) => u * scaleU - offsetU;

    public float V(float v) => v * scaleV - offsetV;

    /// <summary>The frame that last drew it.</summary>
    public long LastUsed { get; set; }

    public bool Whole => scaleU == 1 && scaleV == 1 && offsetU == 0 && offsetV == 0;

    /// <summary>The part of a <paramref name="width"/> × <paramref name="height"/> picture that a texture of
    /// <paramref name="part"/> holds.</summary>
    public static ArtTexture Part(Texture2D texture, int width, int height, PixelBounds part) =>
        new(texture, (float)width / part.Width, (float)height / part.Height, (float)part.X / part.Width, (float)part.Y / part.Height);

    public void Dispose() => Texture.Dispose();
}
