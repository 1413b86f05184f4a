using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level4;

public partial class CustomSlot4
{
    public const string SparklesParticle = "Sparkles_Move";
    public const string ScatterAnchor = "defaultscatterPos";
    public const string WildAnchor = "defaultwildPos";

    /// <summary>One record a frame: the scatter counts, then the wild counts, then the paylines; then the all-lines display and the round end.</summary>
    public override void UpdateComplete_Result()
    {
        if (WildCollect.EvaluateNext(this, (gameInfo.scatterHitInfos ?? []).Concat(WildCollectHitInfos)))
            return;
        if (DisplayHitAllLineEffect(null))
            return;
        EndRound();
    }

    /// <summary>
    /// Line and wild-count wins add their units to the spin's payout. In the base game a scatter or Wild hit is
    /// recorded with the spin's bet in the player record and its cells fly to their meter once it has shown.
    /// </summary>
    public override void ProcessHitComplete(HitInfo info)
    {
        var symbol = info.hitSymbol!;
        info.payout = symbol.GetPayAmount(info.hitChains);
        if (CurrentModeType == SlotModeType.Default && symbol.name is ScatterSymbol or WildSymbol)
        {
            var record = new ItemsCollectInfo.CollectData(mUserInfo.mCurBet, info.hitHolders.Count);
            (symbol.name == ScatterSymbol ? Collect.ScientistCollectList : Collect.ZombiesCollectList).Add(record);
            AddEvent(DisplayHitEffect(info, () => FlyToMeter(info)));
        }
        if (symbol.payType == Symbol.PayType.Normal)
            PayHit(info);
    }

    // Each cell's sparkle jumps to its meter; the meter counts the cell as it lands, while the round goes on.
    private void FlyToMeter(HitInfo info)
    {
        var scientist = info.hitSymbol?.name == ScatterSymbol;
        var pool = ParticleManager.Instance;
        var canvas = Owner.GetComponentInParent<Canvas>();
        var sequence = Tween.Sequence();
        foreach (var cell in info.hitHolders.OfType<SymbolHolder>())
        {
            var effect = pool.Get(SparklesParticle);
            if (effect is null || canvas is null)
            {
                Count(scientist);
                continue;
            }
            effect.Owner.SetParent(pool.Owner);
            effect.Node.Position = cell.Node.TransformToCanvasLocalPosition(canvas);
            scatterPos = AnchorOf(ScatterAnchor, canvas);
            wildPos = AnchorOf(WildAnchor, canvas);
            var target = scientist ? scatterPos : wildPos;
            var flight = Tween.Sequence()
                .Append(Tween.Jump(() => effect.Node.Position, p => effect.Node.Position = p, target, 100, 1, 1f))
                .OnStart(() => effect.Play())
                .OnComplete(() =>
                {
                    Count(scientist);
                    pool.Save(effect);
                });
            sequence.Join(flight);
        }
        sequence.SetLink(this);
    }

    private static Vector2 AnchorOf(string name, Canvas canvas) =>
        UIManager.Instance.GetUIObject(name) is { } anchor ? anchor.Node.TransformToCanvasLocalPosition(canvas) : Vector2.Zero;

    private void Count(bool scientist)
    {
        if (scientist)
        {
            m_CurrentItemCollectMap[NewModeType.scientist]++;
            Collect.ScientistCollect++;
        }
        else
        {
            m_CurrentItemCollectMap[NewModeType.zombies]++;
            Collect.ZombiesCollect++;
        }
    }

    /// <summary>Only line wins are replayed; the meter counts are not.</summary>
    public override void StartPlaybackResult()
    {
        if (isBigWin || isSettlementPanel)
            return;
        var lineHits = lineManager.lines.Select(l => l.hitInfo).OfType<HitInfo>().Where(h => h.isHit).ToList();
        if (lineHits.Count == 0)
            return;
        var sequence = DisplayHitEffect(lineHits[0], null);
        foreach (var hit in lineHits.Skip(1))
            sequence.Append(DisplayHitEffect(hit, null));
        sequenceResult = sequence;
        AddEvent(sequence);
    }

    /// <summary>A feature's total is celebrated when the feature ends, not spin by spin.</summary>
    public override void PushBigWinPanel(long amount)
    {
        if (CurrentModeType == SlotModeType.Default)
            base.PushBigWinPanel(amount);
    }
}
