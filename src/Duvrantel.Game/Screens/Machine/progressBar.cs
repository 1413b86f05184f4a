using System.Numerics;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>A filled bar that moves to a new fill; a fill still running when the next is asked for jumps to its end.</summary>
public class progressBar : Component
{
    public enum progressType
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public progressType m_type;
    public Node? tf;
    public Image? image;
    private float fillAmount;
    private Tween? tween;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Min(value, 1f);
    }

    protected override void OnCreate()
    {
        tf ??= Node;
        image ??= GetComponent<Image>();
    }

    public void UpdateFillAmount(float fill, float seconds, Action? onComplete)
    {
        fillAmount = Math.Min(fill, 1f);
        var previous = tween;
        tween = null;
        if (previous is { IsActive: true, IsComplete: false })
            previous.Kill(complete: true);
        image ??= GetComponent<Image>();
        var bar = image;
        var next = bar is null
            ? Tween.Delay(seconds)
            : Tween.To(() => bar.FillAmount, v => bar.FillAmount = v, fillAmount, seconds);
        next.SetLink(this);
        if (onComplete is not null)
            next.OnComplete(onComplete);
        tween = next;
    }

    /// <summary>The bar's edge at the current fill, from its centre.</summary>
    public virtual Vector2 getFillAmountPos()
    {
        var size = (tf ?? Node).Size;
        return m_type == progressType.Horizontal
            ? new Vector2((size.X * fillAmount) - (size.X * 0.5f), 0)
            : new Vector2(0, (size.Y * fillAmount) - (size.Y * 0.5f));
    }
}
