using System.Numerics;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.UI;

/// <summary>The drop shadow of the text on its object: its colour and offset are the text's shadow.</summary>
public sealed class TextShadow : TextEffect<Vector2>
{
    protected override Vector2 DefaultDistance => new(1, -1);

    protected override Color ColorOf(Text text) => text.ShadowColor;

    protected override void SetColor(Text text, Color color) => text.ShadowColor = color;

    protected override Vector2 DistanceOf(Text text) => text.ShadowOffset;

    protected override void SetDistance(Text text, Vector2 distance) => text.ShadowOffset = distance;

    protected override bool HasOwnDistance(Text text) => text.ShadowOffset != Vector2.Zero;
}
