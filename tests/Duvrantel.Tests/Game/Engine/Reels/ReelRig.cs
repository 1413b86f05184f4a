using System.Numerics;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Engine.Reels;

/// <summary>A 5×3 grid with 2 hidden rows above and 1 below, strips of 20 plain symbols, on a headless stage.</summary>
internal sealed class ReelRig
{
    public static readonly string[] Names = ["H1", "H2", "H3", "M1", "M2", "M3", "L1", "L2", "L3", "Wild"];

    public ReelRig(float frameSeconds, SlotConfig? config = null, int seed = 7, bool attachReels = false)
    {
        Host = StageFixture.Start();
        Host.FrameSeconds = frameSeconds;
        RandomHelper.Reseed(seed);
        var canvas = StageFixture.Canvas();
        Layer = new SceneObject("Effects", canvas);
        var sprites = Names.ToDictionary(n => n, n => (Sprite?)null);
        sprites["Scatter"] = null;
        Config = config ?? new SlotConfig();
        var layout = new SlotLayouter { sizeSymbol = new Vector2(208, 208), spacingSymbol = new Vector2(6, 6) };
        Source = new SymbolSprites(sprites);
        Set = new ReelSet(Config, layout, Source, canvas);
        Set.ReelStopped.Add(r => StopEases.Add((r.index, Duvrantel.Stage.Time.Elapsed)));
        if (attachReels)
            foreach (var reel in Set.Reels)
                AttachReel.AttachTo(reel);
        // Strips never hold "Scatter", so a Scatter target has to be written in.
        var strips = Enumerable.Range(0, Config.reelLength)
            .Select(r => Enumerable.Range(0, Config.symbolsPerReel).Select(i => (Symbol?)Source[Names[(i * (r + 3)) % Names.Length]]).ToArray())
            .ToList();
        Set.Validate(strips);
    }

    public HeadlessHost Host { get; }
    public SymbolSprites Source { get; }
    public ReelSet Set { get; }
    public SlotConfig Config { get; }
    public SceneObject Layer { get; }
    public List<(int Reel, double At)> StopEases { get; } = [];

    public float Pitch => Set.Layout.Pitch.Y;

    /// <summary>The rig's symbols of these names, in order.</summary>
    public Symbol?[] S(params string?[] names) => [.. names.Select(n => n == null ? null : (Symbol?)Source[n])];

    /// <summary>Spins every reel, lets them run, then stops them one by one as the machine's stop routine does.</summary>
    public void SpinAndStop(float runSeconds = 1.5f, float gap = 0.3f)
    {
        foreach (var reel in Set.Reels)
            reel.Spin();
        Host.StepSeconds(runSeconds);
        foreach (var reel in Set.Reels)
        {
            reel.Stop();
            Assert.True(Host.RunUntil(() => !reel.isSearchingForSymbol, 30));
            Host.StepSeconds(gap);
        }
        Assert.True(Host.RunUntil(() => !Set.AnySpinning, 30));
    }

    /// <summary>Every cell of every reel stands on its own band, upright and at its size, under its reel.</summary>
    public void AssertCellsInPlace()
    {
        foreach (var reel in Set.Reels)
            for (var i = 0; i < reel.holders.Count; i++)
            {
                var cell = reel.holders[i];
                Assert.Same(reel.Owner, cell.Owner.Parent);
                Assert.Equal(-(Pitch * i) - (Pitch / 2), cell.Node.Position.Y, 3);
                Assert.Equal(0, cell.Node.Position.X, 3);
                Assert.Equal(Vector2.One, cell.Node.Scale);
                Assert.Equal(Vector2.One, cell.symbolImage!.Node.Scale);
                Assert.Equal(0, cell.symbolImage.Node.Rotation);
                Assert.False(cell.IsLifted);
            }
    }
}
