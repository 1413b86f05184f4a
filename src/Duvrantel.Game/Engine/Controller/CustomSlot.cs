using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Design;
using Duvrantel.Game.Engine.Effects;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Odds;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Controller;

/// <summary>
/// The machine controller every machine derives from. It runs the round state machine, a strictly sequential
/// queue of presentation items, the reels' start and stop, the evaluation of the hit records one per frame,
/// the round end and the next round's start. A machine draws the outcome in <see cref="SetManipulation()"/>
/// and pays each hit in <see cref="ProcessHitComplete"/>; every other step is virtual.
/// </summary>
/// <remarks>
/// The parts (reels, rows, catalogue, lines, modes, effects, configuration) are set by the scene builder before
/// the first frame; the machine's creation step is <see cref="OnStart"/>, which a machine's own must call first.
/// </remarks>
public abstract partial class CustomSlot : Component, ISlotMachine, IReelHost, ISlotModeHost, IEffectHost, IPanelMachine
{
    public SkinManager skin = null!;
    public LineManager lineManager { get; set; } = new();
    public SymbolManager symbolManager { get; set; } = new([]);

    /// <summary>The layer above the grid where hit cells are drawn; none keeps them in their reels.</summary>
    public SceneObject? effectParent;

    /// <summary>The design-time strip generator of this machine; the running game never reads it.</summary>
    public SymbolGen? symbolGen;

    public SceneObject? mainScreen;

    /// <summary>Parent of the row objects.</summary>
    public SceneObject? layoutRow;

    /// <summary>Parent of the reel objects, one child per reel in reel order.</summary>
    public SceneObject? layoutReel;

    SceneObject? IReelHost.ReelGrid => layoutReel;

    /// <summary>The control bar; none for a machine without one.</summary>
    public IMachineBar? btnPanel;

    /// <summary>The machine's definition: symbols, pays, lines, strips and feature texts; set by its scene builder.</summary>
    public Definitions.MachineDefinition Definition { get; set; } = null!;

    public SlotConfig config = new();
    public SlotModeManager modes = new();
    public SlotDifficultyManager difficultyManager = new();
    public SlotEffectManager effects = new();
    public readonly Callbacks callbacks = new();
    public SlotLayouter layout = new();
    public ISlotDebug? debug;

    /// <summary>Pictures of the catalogue's symbols; by default the running stage's art.</summary>
    public ISymbolSource? symbolSource;

    public Reel[] reels = [];
    public Row[] rows = [];
    public bool isInitialized;

    /// <summary>The next reel to stop (and, starting one by one, to start).</summary>
    public int currentReelIndex;

    /// <summary>The queued result playback.</summary>
    public Sequence? sequenceResult;

    public readonly Queue<SlotEvent> events = new();

    private GameInfo? _gameinfo;
    private SlotType st = SlotType.NotStarted;
    private Stage.Routines.Routine? stopRoutine;

    public AudioName stopAudio = AudioName.stopwheel;
    public bool isFirst = true;
    public bool IsDisplayHitAllLineEffect;
    public bool isBigWin;

    /// <summary>Show the settlement panel when a free or bonus sequence ends without a celebration.</summary>
    public bool isUseSettlementPanel;

    public bool isSettlementPanel;

    public virtual LevelName CurrentLevelName => LevelName.Level1;

    /// <summary>The payout divisor, the machine definition's own: a win of u pay units is u × bet ÷ costPer coins.</summary>
    public virtual int costPer => Definition?.CostPer ?? 100;

    public GameInfo gameInfo
    {
        get => _gameinfo ??= new GameInfo(this);
        set => _gameinfo = value;
    }

    public UserInfo mUserInfo => DataManager.Instance.m_UserInfo;

    public SlotType state
    {
        get => st;
        set => st = value;
    }

    public SlotEvent? currentEvent { get; private set; }

    public SlotMode currentMode => modes.current;

    public SlotDifficultyGrade currentDicfficultyGrade => difficultyManager.current;

    /// <summary>A queue item is running or waiting.</summary>
    public bool isLocked => currentEvent != null || events.Count > 0;

    public bool isIdle => !isLocked && st == SlotType.Idle;

    /// <summary>The machine's creation step: activation, then the engine's three listeners.</summary>
    protected override void OnStart()
    {
        if (config.autoActivate)
            Activate();
        callbacks.onRoundComplete.Add(() => SettlmentonRoundComplete());
        callbacks.onSlotModeChange.Add(OnSlotModeChange);
        callbacks.onReelStop.Add(OnReelStop);
    }

    public void Activate()
    {
        Initialize();
        Stage.Time.Scale = 1f;
        Owner.SetActive(true);
        effects.transitionIn.Play(this, false, _Activate);
    }

    public void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        gameInfo = new GameInfo(this);
        if (!config.advanced.skipStartupValidation)
            Validate();
        config.Initialize();
        BindEffects();
        modes.Initialize(this, SlotModeType.Default);
        difficultyManager.Initialize(this);
        layout.SetActiveLayout(config, rows, reels);
        lineManager.SwitchAllLines(true, true, true);
        if (btnPanel != null)
        {
            btnPanel.Validate(this);
            btnPanel.ValidateBetIndex();
        }
    }

    /// <summary>The effects build on this machine.</summary>
    private void BindEffects()
    {
        effects.slot = this;
        effects.introAnimation.manager ??= effects;
        foreach (var effect in effects.symbolHitEffects)
            effect.manager ??= effects;
    }

    public void Validate()
    {
        symbolManager.Validate(this);
        lineManager.Validate(this, lineManager.lines);
        if (layoutReel != null)
            reels = [.. layoutReel.Children.Select(c => c.GetComponent<Reel>()).OfType<Reel>()];
        if (layoutRow != null)
            rows = [.. layoutRow.GetComponentsInChildren<Row>().Where(r => r.Owner.ActiveInHierarchy)];
        foreach (var reel in reels)
            reel.Validate(this);
    }

    public void _Activate()
    {
        if (!config.skipIntro)
            effects.introAnimation.Play(this);
        if (st == SlotType.NotStarted && config.autoStartRound)
            AddEvent(StartRound);
        callbacks.onActivated.Invoke();
    }

    public void Deactivate(bool destroy)
    {
        effects.transitionOut.Play(this, true, () => _Deactivate(destroy));
    }

    public void _Deactivate(bool destroy)
    {
        callbacks.onDeactivated.Invoke();
        if (destroy)
            SceneObject.Destroy(Owner);
        else
            Owner.SetActive(false);
    }

    /// <summary>Sets the opening bet of the round record and the player record; saved with the next saving change.</summary>
    public virtual void SetBet(long amount)
    {
        gameInfo.bet = amount;
        mUserInfo.mCurBet = amount;
    }

    /// <summary>A feature plays at its own bet; the bar keeps the player's selected step for the feature's end.</summary>
    protected void PlayFeatureAt(long bet)
    {
        if (btnPanel is { } bar)
            bar.PlayFeatureAt(bet);
        else
            mUserInfo.mCurBet = bet;
    }

    /// <summary>Free spins left += <paramref name="count"/>, never below 0.</summary>
    public virtual void AddFreeSpin(int count)
    {
        gameInfo.freeSpins += count;
        if (gameInfo.freeSpins < 0)
            gameInfo.freeSpins = 0;
    }

    /// <summary>Bonus rounds left += <paramref name="count"/>, never below 0.</summary>
    public virtual void AddBonus(int count)
    {
        gameInfo.bonuses += count;
        if (gameInfo.bonuses < 0)
            gameInfo.bonuses = 0;
    }
}
