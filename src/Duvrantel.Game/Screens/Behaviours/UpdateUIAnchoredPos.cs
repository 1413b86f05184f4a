using System.Numerics;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>
/// Keeps a screen element over a world object: after every frame the object's point on the screen, seen through the
/// scene's main camera, becomes the element's position in the canvas. A screen canvas needs no camera of its own.
/// </summary>
public sealed class UpdateUIAnchoredPos : Component
{
    public Camera? UI_Camera;
    public Canvas? ui_Canvas;
    public Node? UI_Obj;
    public Node? target;

    protected override void OnAfterFrame() => UpdateNamePosition();

    public void UpdateNamePosition()
    {
        if (target is null || ui_Canvas is null || UI_Obj is null)
            return;
        // A world object's matrix already ends in the main camera's view: its origin lands on the screen point.
        var screen = Vector2.Transform(Vector2.Zero, target.WorldMatrix);
        if (!ScreenToLocal(ui_Canvas.Node, screen, out var local))
            return;
        var parent = UI_Obj.Owner.Parent?.Node;
        if (parent is not null && parent != ui_Canvas.Node && !ScreenToLocal(parent, screen, out local))
            return;
        UI_Obj.Position = local;
    }

    private static bool ScreenToLocal(Node node, Vector2 screen, out Vector2 local)
    {
        local = default;
        if (!Matrix3x2.Invert(node.WorldMatrix, out var inverse))
            return false;
        local = Vector2.Transform(screen, inverse);
        return true;
    }
}
