using System.Numerics;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Effects;

public sealed partial class SlotEffectManager
{
    /// <summary>The show a machine puts on when it starts: lines flash while the cells turn and bounce.</summary>
    public sealed class IntroEffect
    {
        public enum IntroType
        {
            None = 0,
            Demo = 1,
        }

        public bool playOnlyOnce;
        public IntroType introType = IntroType.None;
        public float wait;
        public float duration = 1f;
        public float delay = 0.025f;
        public Vector3 rotation = new(0, 360, 0);
        public Ease rotationEase = Ease.Linear;
        public int vibrato = 2;
        public float elasticity = 5f;
        public bool isPlayed;

        /// <summary>The settings whose line flash the intro joins.</summary>
        public SlotEffectManager? manager;

        /// <summary>Queues the intro on the machine, after its wait; none when there is nothing to play.</summary>
        public Sequence? Play(IEffectHost slot)
        {
            if (introType == IntroType.None || (isPlayed && playOnlyOnce))
                return null;
            isPlayed = true;
            var cells = slot.GetVisibleHoldersOfRow();
            var seq = Tween.Sequence();
            if (introType == IntroType.Demo)
            {
                var effects = manager ?? new SlotEffectManager { slot = slot };
                effects.slot ??= slot;
                seq.Join(effects.IlluminateLines(duration + (delay * cells.Count), 10));
                foreach (var cell in cells)
                {
                    var node = cell.Node;
                    // The turn about the vertical axis shows as a card flip.
                    seq.Join(Tween.To(() => node.Flip, f => node.Flip = f, rotation.Y, duration * 0.5f)
                        .SetEase(rotationEase).SetLoops(2, LoopType.Yoyo).SetDelay(delay));
                    seq.Join(Tween.Punch(() => node.Scale, s => node.Scale = s, new Vector2(1, 1), duration, vibrato, elasticity)
                        .SetEase(rotationEase).SetDelay(delay));
                }
            }
            slot.AddEvent(wait);
            slot.AddEvent(seq);
            return seq;
        }
    }
}
