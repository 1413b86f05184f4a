/*
 * Answers the interfaces through which the reels, modes, effects and panels reach the machine.
 * State is read through to the configuration, modes, reels and round record at the time of the
 * call, so nothing here needs refreshing when they change; the symbol source is the exception,
 * being made once and kept. Reel and mode notifications are passed on to the signals in callbacks.
 */
using System.Collections;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Effects;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Controller;

/// <summary>What the machine's parts ask of it: the catalogue and lines, the reels, the modes and the effects.</summary>
public abstract partial class CustomSlot
{
    // The catalogue, the lines and the round record.
    public int ReelCount => reels.Length;
    public int ConfiguredReelCount => config.reelLength;
    public int HiddenTopRows => config.hiddenTopRows;
    public int VisibleRows => config.visibleRows;
    public IReadOnlyList<IStripReel> StripReels => reels;
    public Symbol? DefaultSymbol => skin?.defaultSymbol;
    public SlotModeType CurrentModeType => modes.current.m_slotModeType;
    /// <summary>
    /// The pattern takes in both states before the &amp;&amp; applies, so a locked machine refuses
    /// in NotStarted as well as in Idle.
    /// </summary>
    public bool CanSwitchLines => st is SlotType.NotStarted or SlotType.Idle && !isLocked;
    public bool AlwaysMaxLines => config.alwaysMaxLines;
    public bool FirstLineAlwaysActive => config.firstLineAlwaysActive;
    public bool AlternativeLineCheck => config.advanced.alternativeLineCheck;
    public Signal<BalanceInfo> onAddBalance => callbacks.onAddBalance;
    public Signal<LineInfo> onLineSwitch => callbacks.onLineSwitch;
    public Signal onSlotDiffucultyGradeChange => callbacks.onSlotDiffucultyGradeChange;

    /// <summary>
    /// Matches gridRow against the row's own index, not its place in the array. An unknown row or a
    /// reel outside the row's holders gives null.
    /// </summary>
    public ISymbolCell? GetCell(int gridRow, int reel)
    {
        foreach (var row in rows)
            if (row.index == gridRow)
                return reel >= 0 && reel < row.holders.Length ? row.holders[reel] : null;
        return null;
    }

    /// <summary>
    /// Calls the class's own method of the same name, not itself: an explicit implementation can be
    /// reached only through its interface.
    /// </summary>
    IReadOnlyList<ISymbolCell> ISlotMachine.GetVisibleHoldersOfRow() => GetVisibleHoldersOfRow();

    // The reels.
    public SlotConfig Config => config;
    public SlotMode CurrentMode => modes.current;
    public SlotLayouter Layout => layout;
    /// <summary>
    /// Made on first read around the symbolManager of that moment, so the manager must be assigned
    /// before then; assigning another later does not replace this source.
    /// </summary>
    public ISymbolSource Symbols => symbolSource ??= new SymbolCatalogueSource(symbolManager);
    public SkinManager Skin => skin;
    IReadOnlyList<Row> IReelHost.Rows => rows;

    void IReelHost.OnReelStart(Reel reel) => callbacks.onReelStart.Invoke(new ReelInfo(reel));
    void IReelHost.OnReelStop(Reel reel) => callbacks.onReelStop.Invoke(new ReelInfo(reel));
    void IReelHost.OnNewSymbolAppear() => callbacks.onNewSymbolAppear.Invoke();

    public void PlaySound(string name)
    {
        // A name that does not parse as an AudioName, which is case-sensitive here, plays nothing.
        if (Enum.TryParse<AudioName>(name, out var audio))
            AudioManager.Instance.PlayAudio(audio, AudioManager.CommonFolder);
    }

    // The modes.
    public int FreeSpins => gameInfo.freeSpins;
    public int Bonuses => gameInfo.bonuses;

    public void SetBetLocked(bool locked)
    {
        // Without a panel the request is dropped, not remembered for a panel set later.
        if (btnPanel != null)
            btnPanel.IsBetLocked = locked;
    }

    public SymbolMap GetSymbolMap() => symbolManager.GetSymbolMap();

    public void ApplySymbolMap(SymbolMap map, IReadOnlyList<SymbolSwapper> swaps) => symbolManager.ApplySymbolMap(map, swaps);

    void ISlotModeHost.OnSlotModeChange(SlotModeInfo info) => callbacks.onSlotModeChange.Invoke(info);

    // The effects and the panels.
    public SceneObject Root => Owner;
    public SceneObject? EffectParent => effectParent;
    public bool SkipIntro => config.skipIntro;
    /// <summary>
    /// Builds a new list on each read and leaves out lines without a view, so positions can differ
    /// from lineManager.lines: views A, none, B give A, B, with B at 1 instead of 2.
    /// </summary>
    public IReadOnlyList<IPaylineView> Lines => [.. lineManager.lines.Select(l => l.view).OfType<IPaylineView>()];

    IReadOnlyList<SymbolHolder> IEffectHost.GetVisibleHoldersOfRow() => GetVisibleHoldersOfRow();

    /// <summary>
    /// Queues a bare wait, with no start or completion step.
    /// </summary>
    void IEffectHost.AddEvent(float seconds) => AddEvent(seconds, null, null);

    void IEffectHost.AddEvent(Sequence sequence) => AddEvent(sequence);

    void Framework.Panels.IPanelMachine.AddEvent(Sequence sequence) => AddEvent(sequence);

    void Framework.Panels.IPanelMachine.AddEvent(IEnumerator routine) => AddEvent(routine, null);

    // What the control bar and the spin button read and set.
    public bool IsStateIdle => st == SlotType.Idle;
    public int FreeSpinsLeft => gameInfo.freeSpins;
    public int BonusesLeft => gameInfo.bonuses;

    public bool ForcePlay
    {
        get => modes.mForcePlay;
        set => modes.mForcePlay = value;
    }
}
