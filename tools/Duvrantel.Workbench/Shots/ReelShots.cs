/*
 * Builds a bare scene for the reels alone, with no machine around them. Both cases go through
 * Build, which loads an empty scene, lays the window, reel set and frame into one canvas, and sets
 * every reel spinning towards fixed symbols. It then either leaves the reels at three different
 * stages of stopping, or brings them all to rest and starts a hit effect.
 */
using System.Numerics;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Workbench.Shots;

/// <summary>Machine 1's 5×3 reels in their frame, spinning or at rest on chosen symbols.</summary>
internal static class ReelShots
{
    private static readonly string[] Names = ["H1", "H2", "H3", "M1", "M2", "M3", "L1", "L2", "L3", "Wild", "Scatter"];

    public static ShotCase AtRest() => new("Reels", "Loading", host => Build(host, spinning: false), SettleSeconds: 0);

    public static ShotCase Spinning() => new("ReelsSpinning", "Loading", host => Build(host, spinning: true), SettleSeconds: 0);

    private static void Build(HeadlessHost host, bool spinning)
    {
        // The scene's own builder does nothing, so the canvas has to be filled below, once loading
        // has ended.
        host.Director.Scenes.Register(new SceneDefinition(spinning ? "ReelsSpinning" : "Reels", ["common", "ui", "level1"], _ => { }));
        host.Director.Scenes.Load(spinning ? "ReelsSpinning" : "Reels");
        host.RunUntil(() => host.Director.Scenes.Loading == null, 30);
        var root = UiKit.ScreenCanvas("Canvas");
        UiKit.Backdrop(root, "level1");
        UiKit.Picture(root, "Window", "level1/reel_window", Vector2.Zero, new Vector2(1088, 660));
        var config = new SlotConfig();
        // Five 208 cells, four gaps of 6 and 9 of padding at each side make 1082 across; three
        // cells make 654 down. That just fits the 1088 by 660 window, so change these sizes
        // together.
        var layout = new SlotLayouter
        {
            sizeSymbol = new Vector2(208, 208),
            spacingSymbol = new Vector2(6, 6),
            paddingMainScreen = new SlotLayouter.Padding(9, 9, 9, 9),
        };
        var sprites = Names.ToDictionary(n => n, n => UiKit.Sprite("level1/" + n));
        var source = new SymbolSprites(sprites);
        var set = new ReelSet(config, layout, source, root);
        set.Skin.symbolBorder = UiKit.Sprite("level1/cell_highlight");
        // Reel r starts at name r and steps by r + 2, wrapping at 11 names: reel 0 reads H1, H3,
        // M2, L1, L3, Scatter, H2.
        var strips = Enumerable.Range(0, 5)
            .Select(r => Enumerable.Range(0, 20).Select(i => (Symbol?)source[Names[(i * (r + 2) + r) % Names.Length]]).ToArray())
            .ToList();
        set.Validate(strips);
        UiKit.Picture(root, "Frame", "level1/reel_frame", Vector2.Zero, new Vector2(1216, 788));
        // One row per reel. H1 leads the first three, matching the three-reel H1 effect played at
        // the end.
        string?[][] targets =
        [
            ["H1", "M1", "L1"],
            ["H1", "Wild", "L2"],
            ["H1", "M2", "Scatter"],
            ["M3", "H2", "L3"],
            ["Scatter", "H3", "M1"],
        ];
        for (var r = 0; r < 5; r++)
            set.Reels[r].SetManipulations([.. targets[r].Select(n => (Symbol?)source[n!])], 0, 0);
        foreach (var reel in set.Reels)
            reel.Spin();
        host.StepSeconds(1.2f);
        if (spinning)
        {
            // Reels 0 and 1 already at rest, 2 easing in, the rest at full speed.
            set.Reels[0].Stop();
            set.Reels[1].Stop();
            host.StepSeconds(0.4f);
            set.Reels[2].Stop();
            // Timing starts once reel 2 has found its symbols, so the extra 0.12 seconds catches
            // it still easing in.
            host.RunUntil(() => !set.Reels[2].isSearchingForSymbol, 5);
            host.StepSeconds(0.12f);
            return;
        }
        foreach (var reel in set.Reels)
        {
            reel.Stop();
            host.RunUntil(() => !reel.isSearchingForSymbol, 5);
            host.StepSeconds(0.3f);
        }
        host.RunUntil(() => !set.AnySpinning, 10);
        var effects = new Duvrantel.Game.Engine.Effects.SlotEffectManager();
        var hit = effects.GetHitEffect("H1", 3);
        for (var r = 0; r < 3; r++)
            hit.Play(set.Reels[r].GetVisibleSymbolHolder(0), r);
        host.StepSeconds(0.45f);
    }
}
