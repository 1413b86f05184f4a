using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>
/// A lab machine of the scientist game: six small reels of three rows that spin when machine 4 says so. It takes
/// no bet and refers to no control bar; its Wild hits are shown and paid at once and fly to the lab's counter, its
/// other line wins are paid together at the end of its round. What it wins waits in the player's round total, which machine 4
/// credits once when the game ends.
/// </summary>
public sealed class CustomSlot4_scientist : CustomSlot
{
    private GamePayOdds.LevelInfo4? m_LevelInfo;
    private SlotDictionary<int, string> m_SymbolNamsMap = new();
    private bool isSlotLock;

    public override LevelName CurrentLevelName => LevelName.Level4;


    public CustomSlot4? slot4 { get; set; }

    public int slotIndex { get; set; }

    /// <summary>Collected Wilds that open this lab machine.</summary>
    public int ItemCollectLockMax { get; set; }

    /// <summary>Free spins the game gains when this lab machine opens.</summary>
    public int freeSpinPayOut { get; set; }

    public scientist_frameCondition? frameCondition { get; set; }

    /// <summary>Set when a spin starts, cleared once its round has ended.</summary>
    public bool isPlaying { get; private set; }

    public List<HitInfo> WildCollectHitInfos { get; private set; } = [];

    /// <summary>Locked: the machine refuses to spin and its lock frame shows.</summary>
    public bool IsSlotLock
    {
        get => isSlotLock;
        set
        {
            isSlotLock = value;
            frameCondition?.Owner.SetActive(value);
        }
    }

    protected override void OnStart()
    {
        m_SymbolNamsMap = MachineParts.CreateSymbolIds(Definition);
        effects.lineHitEffect.displayAsPlayback = true;
        base.OnStart();
        frameCondition?.Validate(this);
        IsSlotLock = true;
        callbacks.onRoundComplete.Add(OnRoundComplete);
        callbacks.onRoundStart.Add(() => WildCollectHitInfos = WildCollect.Records(this));
    }

    /// <summary>Opens the machine with the game's free-spin count.</summary>
    public void OpenLock()
    {
        IsSlotLock = false;
        if (slot4 is not null)
            gameInfo.freeSpins = slot4.gameInfo.freeSpins;
    }

    /// <summary>Takes the game's free-spin count and, while idle, the mode it calls for.</summary>
    public void TakeFreeSpins(int count)
    {
        gameInfo.freeSpins = Math.Max(count, 0);
        SwitchMode();
    }

    /// <summary>Spins when open and idle; the game takes no bet, so the balance is never asked.</summary>
    public override void Play()
    {
        if (isLocked)
        {
            StopPlaybackResult();
            return;
        }
        if (IsSlotLock)
            return;
        switch (state)
        {
            case SlotType.Spinning:
                StopSpin();
                break;
            case SlotType.Idle:
                isPlaying = true;
                PlaySpinAudio();
                SetManipulation();
                StartSpin(0);
                break;
        }
    }

    /// <summary>Free spins draw from the scientist record; in its base mode the reels stop where they are.</summary>
    public override void SetManipulation()
    {
        m_LevelInfo ??= Level4Draws.Tables();
        if (CurrentModeType != SlotModeType.Free)
            return;
        Util.Debug.LogWarning("========================== SetManipulation beging =====================");
        Level4Draws.Apply(this, m_LevelInfo, SlotModeType.Free, m_SymbolNamsMap);
        Util.Debug.Log("========================== SetManipulation end =====================");
    }

    /// <summary>
    /// The spin's own fresh state (its counters, its all-lines display, its flags); lab machine 0 also counts
    /// the spin for machine 4. No bet is taken and the player's round totals are left alone.
    /// </summary>
    public override void GameInfoOnStartSpin()
    {
        stopAudio = AudioName.stopwheel;
        gameInfo.OnStartSpin();
        isSettlementPanel = false;
        IsDisplayHitAllLineEffect = false;
        isBigWin = false;
        if (slotIndex == 0)
            slot4?.gameInfo.OnStartSpin();
    }

    /// <summary>
    /// One record a frame: the wild counts, then the paylines; then the all-lines display and the round end.
    /// A Wild hit switches the all-lines display off, so a round whose last hit is a Wild would skip it; the units
    /// the round's other lines gathered for it are still waiting, so the display is switched back on to pay them.
    /// </summary>
    public override void UpdateComplete_Result()
    {
        if (WildCollect.EvaluateNext(this, WildCollectHitInfos))
            return;
        if (gameInfo.payout > 0)
            effects.lineHitEffect.displayAsPlayback = true;
        if (DisplayHitAllLineEffect(null))
            return;
        EndRound();
        isPlaying = false;
    }

    /// <summary>
    /// A Wild hit is shown at once and its cells fly to the lab's counter, and as a line win it is paid at once;
    /// any other line win waits for the all-lines display. The display switch is set hit by hit before the pay.
    /// </summary>
    public override void ProcessHitComplete(HitInfo info)
    {
        var symbol = info.hitSymbol!;
        info.payout = symbol.GetPayAmount(info.hitChains);
        var wild = symbol.name == CustomSlot4.WildSymbol;
        effects.lineHitEffect.displayAsPlayback = !wild;
        if (wild)
            AddEvent(DisplayHitEffect(info, () => FlyToCounter(info)));
        if (symbol.payType == Engine.Symbols.Symbol.PayType.Normal)
            PayHit(info);
    }

    // Each Wild cell's sparkle jumps to the lab's counter, which counts it as it lands.
    private void FlyToCounter(HitInfo info)
    {
        var host = slot4;
        if (host is null)
            return;
        var pool = ParticleManager.Instance;
        var canvas = Owner.GetComponentInParent<Canvas>();
        var counter = host.mScientistPanel?.CurCollect;
        var sequence = Tween.Sequence();
        foreach (var cell in info.hitHolders.OfType<SymbolHolder>())
        {
            var effect = pool.Get(CustomSlot4.SparklesParticle);
            if (effect is null || canvas is null || counter is null)
            {
                Collected(host);
                continue;
            }
            effect.Owner.SetParent(pool.Owner);
            effect.Node.Position = cell.Node.TransformToCanvasLocalPosition(canvas);
            var target = counter.Node.TransformToCanvasLocalPosition(canvas);
            sequence.Join(Tween.Sequence()
                .Append(Tween.Jump(() => effect.Node.Position, p => effect.Node.Position = p, target, 100, 1, 1f))
                .OnStart(() => effect.Play())
                .OnComplete(() =>
                {
                    Collected(host);
                    pool.Save(effect);
                }));
        }
        sequence.SetLink(this);
    }

    private static void Collected(CustomSlot4 host)
    {
        host.scientistsCurrentWildCollectNum++;
        host.mScientistPanel?.UpdateCollect(host.scientistsCurrentWildCollectNum);
    }

    /// <summary>Lab machine 0 counts the round for machine 4 (one free spin used), then each counts its own.</summary>
    public override void GameInfoOnRoundComplete()
    {
        if (slotIndex == 0)
            slot4?.gameInfo.OnRoundComplete();
        gameInfo.OnRoundComplete();
    }

    /// <summary>The game's total is credited by machine 4 when the game ends, so a lab round credits nothing.</summary>
    public override void SettlmentonRoundComplete()
    {
    }

    /// <summary>The game's total is celebrated by machine 4 when the game ends.</summary>
    public override void PushBigWinPanel(long amount)
    {
    }

    /// <summary>Lab rounds are not replayed.</summary>
    public override void StartPlaybackResult()
    {
    }

    /// <summary>
    /// After its round: the 500 bonus is checked, the machine copies the game's count, and enough collected Wilds
    /// open the next lab machine, which adds its spins to the game.
    /// </summary>
    public void OnRoundComplete()
    {
        var host = slot4;
        if (host is null)
            return;
        host.mScientistPanel?.CheckMoreCollectFill();
        gameInfo.freeSpins = host.gameInfo.freeSpins;
        var next = slotIndex + 1;
        if (next >= host.scientistsList.Count)
            return;
        var lab = host.scientistsList[next];
        if (!lab.IsSlotLock || host.scientistsCurrentWildCollectNum < lab.ItemCollectLockMax)
            return;
        Debug.LogWarning("=====================解锁Slot=============");
        host.AddFreeSpin(lab.freeSpinPayOut);
        gameInfo.freeSpins = host.gameInfo.freeSpins;
        lab.OpenLock();
    }
}
