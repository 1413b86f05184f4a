using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.UI;

/// <summary>The outline of the text on its object: its colour and width are the text's outline.</summary>
public sealed class TextOutline : TextEffect<float>
{
    protected override float DefaultDistance => 1;

    protected override Color ColorOf(Text text) => text.OutlineColor;

    protected override void SetColor(Text text, Color color) => text.OutlineColor = color;

    protected override float DistanceOf(Text text) => text.OutlineWidth;

    protected override void SetDistance(Text text, float distance) => text.OutlineWidth = distance;

    protected override bool HasOwnDistance(Text text) => text.OutlineWidth > 0;
}
