using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Effects;

public sealed partial class SlotEffectManager
{
    /// <summary>The highlight of a winning payline, and whether wins show as one playback of all lines.</summary>
    public sealed class LineHitEffect
    {
        /// <summary>Pay and show every winning line at once in one result sequence, not one hit at a time.</summary>
        public bool displayAsPlayback;

        public bool drawLine = true;
        public Vector3 iconScale = new(1.5f, 1.5f, 0);
        public Ease iconScaleEase = Ease.OutBack;
        public Ease iconColorEase = Ease.Flash;
        public Ease pathColorEase = Ease.InFlash;

        public Sequence Play(IPaylineView line, float duration)
        {
            var seq = Tween.Sequence();
            seq.Append(Tween.Delay(0));
            var node = line.Owner.Node;
            if (iconScale.X != 1 || iconScale.Y != 1 || iconScale.Z != 1)
                seq.Join(Tween.To(() => node.Scale, s => node.Scale = s, new Vector2(iconScale.X, iconScale.Y), duration * 0.5f)
                    .SetLoops(2, LoopType.Yoyo)
                    .SetEase(iconScaleEase));
            var image = line.image;
            seq.Join(Tween.To(() => image.Color, c => image.Color = c, line.gradientColor, duration * 0.5f, Color.Lerp)
                .SetEase(iconColorEase)
                .SetLoops(2, LoopType.Yoyo));
            if (drawLine)
                seq.Join(line.DrawPath(duration, pathColorEase));
            return seq;
        }
    }

    /// <summary>How a payline shows itself when the player switches it on.</summary>
    public sealed class LineSwitchEffect
    {
        public float iconDuration = 1f;
        public Ease iconColorEase = Ease.Flash;
        public float pathDuration = 2f;
        public Ease pathColorEase = Ease.InOutFlash;

        public void Play(IPaylineView line)
        {
            line.HighlightLineIcon(iconDuration, iconColorEase);
            line.DrawPath(pathDuration, pathColorEase);
        }
    }
}
