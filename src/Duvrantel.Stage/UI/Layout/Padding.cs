namespace Duvrantel.Stage.UI.Layout;

/// <summary>Room a layout group leaves free inside its edges.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
