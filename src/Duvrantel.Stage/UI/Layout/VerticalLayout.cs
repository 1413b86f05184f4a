namespace Duvrantel.Stage.UI.Layout;

/// <summary>Children one under another, top to bottom.</summary>
public sealed class VerticalLayout : LinearLayout
{
    private protected override int Axis => 1;
}
