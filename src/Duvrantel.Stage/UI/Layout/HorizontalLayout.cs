namespace Duvrantel.Stage.UI.Layout;

/// <summary>Children side by side, left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    private protected override int Axis => 0;
}
