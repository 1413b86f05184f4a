using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Engine.Effects;

/// <summary>What the effects animate of a payline: its icon, its colour, and its drawn path.</summary>
public interface IPaylineView
{
    /// <summary>The payline's own object (its icon), which a hit pulses.</summary>
    SceneObject Owner { get; }

    Image image { get; }

    /// <summary>Dims the whole line when it is off.</summary>
    CanvasGroup cg { get; }

    /// <summary>The colour the payline flashes to.</summary>
    Color gradientColor { get; }

    Tween DrawPath(float duration, Ease ease);

    Tween HighlightLineIcon(float duration, Ease ease);

    /// <summary>Shows the line on or off, or with no value as its own switch says.</summary>
    void EffectSwitchLine(bool? on, bool instant);
}
