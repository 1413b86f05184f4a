using System.Numerics;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Engine.Effects;

public sealed partial class SlotEffectManager
{
    /// <summary>The machine's fade and scale in or out.</summary>
    public sealed class EffectTransition
    {
        public bool disableTransition = true;

        /// <summary>What fades; none takes (and keeps) the machine's own object.</summary>
        public SceneObject? target;

        public float duration = 2f;
        public float wait = 1f;

        /// <summary>Alpha of the hidden state.</summary>
        public float fade;

        public Ease fadeEase = Ease.Unset;

        /// <summary>Scale of the hidden state.</summary>
        public Vector3 scale = Vector3.Zero;

        public Ease scaleEase = Ease.OutBack;
        public Vector3 rotation = Vector3.Zero;
        public Ease rotationEase = Ease.Unset;

        /// <summary>Plays the transition; a disabled one (or a machine that skips its intro) completes at once.</summary>
        public Sequence? Play(IEffectHost slot, bool isOut, Action? onComplete)
        {
            if (slot.SkipIntro || disableTransition)
            {
                onComplete?.Invoke();
                return null;
            }
            target ??= slot.Root;
            var node = target.Node;
            var group = target.GetOrAddComponent<CanvasGroup>();
            var hidden = new Vector2(scale.X, scale.Y);
            group.Alpha = isOut ? 1 : fade;
            node.Scale = isOut ? Vector2.One : hidden;
            var seq = Tween.Sequence();
            seq.Append(Tween.Delay(duration + wait).OnStart(() =>
            {
                Tween.To(() => group.Alpha, a => group.Alpha = a, isOut ? fade : 1, duration).SetDelay(wait).SetEase(fadeEase);
                Tween.To(() => node.Scale, s => node.Scale = s, isOut ? hidden : Vector2.One, duration).SetDelay(wait).SetEase(scaleEase);
                if (rotation != Vector3.Zero)
                    Tween.To(() => node.Rotation, r => node.Rotation = r, rotation.Z, duration).SetDelay(wait).SetEase(rotationEase);
            }));
            if (onComplete != null)
                seq.OnComplete(onComplete);
            return seq;
        }
    }
}
