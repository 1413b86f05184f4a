using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Effects;

/// <summary>
/// The machine's presentation settings and the sequences built from them: fade in and out, the intro, the pulse
/// of a hit's cells, the highlight of a winning payline, a payline being switched on and a flash of all lines.
/// Each builder returns its sequence; the caller decides when it plays.
/// </summary>
public sealed partial class SlotEffectManager
{
    public IEffectHost? slot;

    /// <summary>Hit cells are drawn above the grid while their effect plays.</summary>
    public bool changeParentOfHitSymbol = true;

    public EffectTransition transitionIn = new();
    public EffectTransition transitionOut = new();
    public IntroEffect introAnimation = new();
    public LineSwitchEffect lineSwitchEffect = new();
    public LineHitEffect lineHitEffect = new();
    public List<SymbolHitEffect> symbolHitEffects = [];

    /// <summary>
    /// The effect for a hit: the first for its symbol whose chain minimum it reaches, else the first for any
    /// symbol, else the first of the list (a "Default" one is added to an empty list). Longer chain minimums win.
    /// </summary>
    public SymbolHitEffect GetHitEffect(string? hitSymbol, int hitChains)
    {
        symbolHitEffects.Sort((a, b) => a.CompareTo(b));
        foreach (var e in symbolHitEffects)
            if (e.ifSymbolMatches != null && e.ifSymbolMatches == hitSymbol && e.ifChainsAtLeast <= hitChains)
                return e;
        foreach (var e in symbolHitEffects)
            if (e.ifSymbolMatches == null && e.ifChainsAtLeast <= hitChains)
                return e;
        if (symbolHitEffects.Count == 0)
            symbolHitEffects.Add(new SymbolHitEffect("Default") { manager = this });
        return symbolHitEffects[0];
    }

    /// <summary>Shows every payline for <paramref name="duration"/> seconds, each flashing <paramref name="count"/> times.</summary>
    public Sequence IlluminateLines(float duration, int count)
    {
        var lines = slot?.Lines ?? [];
        var seq = Tween.Sequence();
        seq.Append(Tween.Delay(Math.Max(0.01f, duration))
            .OnStart(() =>
            {
                foreach (var line in lines)
                    line.EffectSwitchLine(true, true);
            })
            .OnComplete(() =>
            {
                foreach (var line in lines)
                    line.EffectSwitchLine(null, true);
            }));
        var pulse = Math.Max(0.01f, duration / Math.Max(1, count) * 0.5f);
        foreach (var line in lines)
        {
            var image = line.image;
            seq.Join(Tween.To(() => image.Color, c => image.Color = c, line.gradientColor, pulse, Duvrantel.Stage.Drawing.Color.Lerp)
                .SetLoops(count * 2, LoopType.Yoyo));
        }
        return seq;
    }
}
