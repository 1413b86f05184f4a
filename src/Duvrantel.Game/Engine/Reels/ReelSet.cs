using System.Numerics;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// A machine's grid on its own: the masked window, its reels, rows and skin, built from the configuration and
/// the layouter. It serves the reels as their host and passes their progress on through signals.
/// </summary>
public sealed class ReelSet : IReelHost
{
    private readonly List<Reel> _reels = [];
    private readonly List<Row> _rows = [];

    public ReelSet(SlotConfig config, SlotLayouter layout, ISymbolSource symbols, SceneObject parent)
    {
        Config = config;
        Layout = layout;
        Symbols = symbols;
        MainScreen = new SceneObject("MainScreen", parent);
        MainScreen.AddComponent<RectMask>();
        Skin = SkinManager.Create(parent);
        var reelGrid = ReelGrid = new SceneObject("Reels", MainScreen);
        reelGrid.Node.Stretch();
        var rowGrid = new SceneObject("Rows", MainScreen);
        rowGrid.Node.Stretch();
        for (var i = 0; i < config.totalRows; i++)
            _rows.Add(Skin.NewRow(this, i, rowGrid));
        for (var i = 0; i < config.reelLength; i++)
            _reels.Add(Skin.NewReel(this, i, reelGrid));
        layout.Refresh(config, MainScreen, _reels, rebuild: true);
    }

    public SlotConfig Config { get; }
    public SceneObject ReelGrid { get; }

    public SlotMode CurrentMode { get; set; } = new();
    public SlotLayouter Layout { get; }
    public ISymbolSource Symbols { get; }
    public SkinManager Skin { get; }
    public IReadOnlyList<Row> Rows => _rows;
    public IReadOnlyList<Reel> Reels => _reels;

    /// <summary>The masked window that holds the reels.</summary>
    public SceneObject MainScreen { get; }

    public Signal<Reel> ReelStarted { get; } = new();
    public Signal<Reel> ReelStopped { get; } = new();
    public Signal<string> SoundRequested { get; } = new();

    public bool AnySpinning => _reels.Exists(r => r.isSpinning);

    /// <summary>Writes the strips (one array a reel) and numbers the cells.</summary>
    public void Validate(IReadOnlyList<Symbol?[]> strips)
    {
        for (var i = 0; i < _reels.Count; i++)
        {
            if (i < strips.Count)
                Array.Copy(strips[i], _reels[i].symbols, Math.Min(strips[i].Length, _reels[i].symbols.Length));
            _reels[i].Validate(this);
        }
    }

    /// <summary>The symbol names shown on the visible rows, reel by reel, top to bottom.</summary>
    public string?[][] VisibleSymbols()
    {
        var result = new string?[_reels.Count][];
        for (var r = 0; r < _reels.Count; r++)
        {
            result[r] = new string?[Config.visibleRows];
            for (var v = 0; v < Config.visibleRows; v++)
                result[r][v] = _reels[r].GetVisibleSymbolHolder(v).symbol?.name;
        }
        return result;
    }

    /// <summary>Where the cell of a visible row should stand in its reel when at rest.</summary>
    public Vector2 SlotPosition(int visibleRow) =>
        new(0, -(Layout.Pitch.Y * (visibleRow + Config.hiddenTopRows)) - (Layout.Pitch.Y / 2));

    public void OnReelStart(Reel reel) => ReelStarted.Invoke(reel);
    public void OnReelStop(Reel reel) => ReelStopped.Invoke(reel);

    public void OnNewSymbolAppear()
    {
    }

    public void PlaySound(string name) => SoundRequested.Invoke(name);
}
