using System.Numerics;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Effects;

public sealed partial class SlotEffectManager
{
    /// <summary>One way of animating the cells of a hit: a scale pulse, a turn and a highlight frame.</summary>
    public sealed class SymbolHitEffect : IComparable<SymbolHitEffect>
    {
        public string id = "HitEffect";

        /// <summary>The shortest chain this effect is for.</summary>
        public int ifChainsAtLeast;

        /// <summary>The symbol this effect is for; none for any symbol.</summary>
        public string? ifSymbolMatches;

        public float duration = 1.2f;

        /// <summary>Seconds of start delay for each place of the cell along its line.</summary>
        public float delay = 0.1f;

        public Vector3 scale = new(1.2f, 1.2f, 0);
        public Ease scaleEase = Ease.OutBack;
        public Vector3 rotation = Vector3.Zero;
        public Ease rotationEase = Ease.InOutBack;

        /// <summary>The settings whose machine lends the effect layer.</summary>
        public SlotEffectManager? manager;

        public SymbolHitEffect()
        {
        }

        public SymbolHitEffect(string id) => this.id = id;

        /// <summary>Larger chain minimums first.</summary>
        public int CompareTo(SymbolHitEffect? other) => (other?.ifChainsAtLeast ?? 0) - ifChainsAtLeast;

        /// <summary>
        /// Animates one cell, the <paramref name="orderInLine"/>-th of its line. A cell lifted above the grid goes
        /// back to its reel, in place and at its size, when the last effect on it ends, however that effect ends.
        /// </summary>
        public Sequence Play(SymbolHolder holder, int orderInLine)
        {
            var seq = Tween.Sequence();
            seq.Append(Tween.Delay(0));
            var layer = manager is { changeParentOfHitSymbol: true } m ? m.slot?.EffectParent : null;
            var lifted = false;
            void Lift()
            {
                if (layer == null || lifted || !holder.IsAlive)
                    return;
                lifted = true;
                holder.Lift(layer);
            }
            void Release()
            {
                if (!lifted)
                    return;
                lifted = false;
                if (holder.IsAlive)
                    holder.Release();
            }
            seq.OnStart(Lift).OnComplete(Release).OnKill(Release);
            var image = holder.symbolImage?.Node ?? holder.Node;
            if (scale.X != 1 || scale.Y != 1 || scale.Z != 1)
            {
                seq.Join(Tween.To(() => image.Scale, s => image.Scale = s, new Vector2(scale.X, scale.Y), duration * 0.35f)
                    .SetLoops(2, LoopType.Yoyo)
                    .SetEase(scaleEase));
                seq.SetDelay(delay * orderInLine);
            }
            if (rotation != Vector3.Zero)
            {
                seq.Join(Tween.To(() => image.Rotation, r => image.Rotation = r, rotation.Z, duration * 0.6f).SetEase(rotationEase));
                seq.SetDelay(delay * orderInLine);
            }
            seq.Join(holder.HighlightBorder(duration));
            return seq;
        }
    }
}
