/*
 * Drives two notices on the scene manager's own canvas: a text tip and a coins-gained notice.
 * OnStart calls TakeTipParts once to look up their objects, and the two Play methods then animate
 * whatever was found, doing nothing visible when parts are missing. Each notice keeps its running
 * sequence in a field, so a new call kills the previous run before starting over.
 */
using System.Numerics;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Framework.Scenes;

public sealed partial class ScenesManager
{
    public const string TipsName = "Tips";
    /// <summary>
    /// A path below the manager's object; PlayTotalBalanceTips places the parent and animates only
    /// the child.
    /// </summary>
    public const string TotalBalanceName = "TotalBalanceRoot/TotalBalanceTip";

    private CanvasGroup? TipsCanvasGroups;
    private Text? tipText;
    private Sequence? TipsSequence;
    private SceneObject? TotalBalanceTip;
    private CanvasGroup? TotalBalanceCanvasGroup;
    private Text? TotalBalanceText;
    private TextShadow? TotalBalanceShadow;
    private TextOutline? TotalBalanceOutline;
    private Sequence? TotalBalanceSequence;

    /// <summary>The text the tip shows now.</summary>
    public string? TipText => tipText?.Content;

    /// <summary>How visible the tip is now (0 to 1).</summary>
    public float TipAlpha => TipsCanvasGroups?.Alpha ?? 0;

    /// <summary>The coins-gained notice's text now.</summary>
    public string? TotalBalanceTipText => TotalBalanceText?.Content;

    /// <summary>
    /// Parts that are not found stay null, which the Play methods check. Inactive children are
    /// searched too, so a text that starts hidden is still picked up.
    /// </summary>
    private void TakeTipParts()
    {
        var tips = Owner.Find(TipsName);
        TipsCanvasGroups = tips?.GetComponent<CanvasGroup>();
        tipText = tips?.GetComponentInChildren<Text>(includeInactive: true);
        if (TipsCanvasGroups is not null)
            TipsCanvasGroups.Alpha = 0;
        TotalBalanceTip = Owner.Find(TotalBalanceName);
        TotalBalanceText = TotalBalanceTip?.GetComponentInChildren<Text>(includeInactive: true);
    }

    /// <summary>Shows a text tip: it fades in over 1 s, stays 3 s and fades out over 1 s. A new tip replaces the old.</summary>
    public void PlayTips(string text)
    {
        // Killed first so that two sequences never write the same alpha.
        TipsSequence?.Kill();
        if (tipText is null || TipsCanvasGroups is not { } group)
            return;
        tipText.Content = text;
        TipsSequence = Tween.Sequence()
            .Append(Tween.To(() => group.Alpha, a => group.Alpha = a, 1f, 1f))
            .AppendInterval(3f)
            .Append(Tween.To(() => group.Alpha, a => group.Alpha = a, 0f, 1f))
            .SetLink(this);
    }

    /// <summary>Shows "+ coins" rising from the balance and fading out over 6 s.</summary>
    public void PlayTotalBalanceTips(long coins)
    {
        if (TotalBalanceTip is null || TotalBalanceText is null)
            return;
        // These effects are found or added on the first notice, then reused.
        TotalBalanceCanvasGroup ??= TotalBalanceTip.GetComponent<CanvasGroup>() ?? TotalBalanceTip.AddComponent<CanvasGroup>();
        TotalBalanceShadow ??= TotalBalanceText.GetComponent<TextShadow>() ?? TotalBalanceText.AddComponent<TextShadow>();
        TotalBalanceOutline ??= TotalBalanceText.GetComponent<TextOutline>() ?? TotalBalanceText.AddComponent<TextOutline>();
        TotalBalanceSequence?.Kill();
        var group = TotalBalanceCanvasGroup;
        var text = TotalBalanceText;
        var shadow = TotalBalanceShadow;
        var outline = TotalBalanceOutline;
        // The parent carries the per-scene offset, chosen by curSceneName, so the child can always
        // start from zero.
        if (TotalBalanceTip.Parent is { } parent)
            parent.Node.Position = curSceneName == "Level7" ? new Vector2(-677.8f, 55.6f) : new Vector2(-504, 33);
        var node = TotalBalanceTip.Node;
        // Undoes the rise left by an earlier run; without it each notice would start higher.
        node.Position = Vector2.Zero;
        text.Content = "+ " + StringHelper.FormatNumber(coins, 2);
        void SyncEffects()
        {
            // Only alpha changes, so the outline and shadow keep their colours while fading with
            // the group.
            outline.EffectColor = outline.EffectColor.WithAlpha(group.Alpha);
            shadow.EffectColor = shadow.EffectColor.WithAlpha(group.Alpha);
        }
        group.Alpha = 1;
        // The end height is computed here, after the reset: 0 + 250 = 250. Join runs the fade
        // alongside the rise, so both take the same 6 s.
        TotalBalanceSequence = Tween.Sequence()
            .Append(Tween.To(() => node.Y, y => node.Y = y, node.Y + 250, 6f))
            .Join(Tween.To(() => group.Alpha, a => group.Alpha = a, 0f, 6f))
            .OnStart(() =>
            {
                group.Alpha = 1;
                SyncEffects();
            })
            .OnUpdate(SyncEffects)
            .SetLink(this);
    }
}
