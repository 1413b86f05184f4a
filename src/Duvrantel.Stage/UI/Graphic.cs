using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>A component that draws into its node's rectangle. Raycast targets take pointer presses.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    private bool _raycastTarget = true;

    public bool RaycastTarget
    {
        get => _raycastTarget;
        set
        {
            if (_raycastTarget == value)
                return;
            _raycastTarget = value;
            if (Attached)
                Owner.CountInSubtree(value ? 1 : -1, 0);
        }
    }
    public Material Material { get; set; } = Material.Normal;
    public BlendMode Blend { get; set; } = BlendMode.Normal;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Emits this graphic's drawing; <paramref name="ctx"/> holds the world matrix and inherited alpha.</summary>
    protected internal abstract void Draw(DrawContext ctx);
}
