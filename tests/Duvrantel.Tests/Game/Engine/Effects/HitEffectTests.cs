/*
 * Plays the effects around a win on a rig of reels and checks that lifted cells come back to their
 * reels, that the right effect is picked, and that transitions and intros finish or stay silent
 * when they should. Start joins a ReelRig and a SlotEffectManager through the nested Host, which
 * records queued events instead of playing them. Time moves only when a test steps rig.Host, so
 * the state between two steps can be checked at exact moments.
 */
using System.Numerics;
using Duvrantel.Game.Engine.Effects;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Tests.Game.Engine.Reels;

namespace Duvrantel.Tests.Game.Engine.Effects;

public class HitEffectTests
{
    /// <summary>
    /// Gives the effect manager the rig's screen, layer and cells. It is not the same thing as
    /// rig.Host, which advances time.
    /// </summary>
    private sealed class Host(ReelRig rig) : IEffectHost
    {
        public SceneObject Root => rig.Set.MainScreen;
        public SceneObject? EffectParent => rig.Layer;
        public bool SkipIntro => false;
        public IReadOnlyList<IPaylineView> Lines => [];
        /// <summary>
        /// Both AddEvent overloads append here, so the count covers delays and sequences alike.
        /// </summary>
        public List<object> Queued { get; } = [];
        /// <summary>
        /// OfType also drops empty entries and holders of another type, so callers get only real
        /// symbol cells.
        /// </summary>
        public IReadOnlyList<SymbolHolder> GetVisibleHoldersOfRow() =>
            [.. rig.Set.Rows.Where(r => !r.isHiddenRow).SelectMany(r => r.holders).OfType<SymbolHolder>()];
        public void AddEvent(float seconds) => Queued.Add(seconds);
        public void AddEvent(Sequence sequence) => Queued.Add(sequence);
    }

    private static (ReelRig Rig, SlotEffectManager Effects) Start()
    {
        var rig = new ReelRig(0.016f);
        rig.Set.Skin.symbolBorder = null;
        var effects = new SlotEffectManager();
        // Effects reach the layer and the cells through the slot, so it is set before anything is
        // played.
        effects.slot = new Host(rig);
        return (rig, effects);
    }

    public enum Ending { Completes, Killed, OuterKilled, CompletedEarly, SpinStarts }

    [Theory]
    [InlineData(Ending.Completes)]
    [InlineData(Ending.Killed)]
    [InlineData(Ending.OuterKilled)]
    [InlineData(Ending.CompletedEarly)]
    [InlineData(Ending.SpinStarts)]
    public void A_cell_on_several_lines_returns_to_its_reel_however_its_effects_end(Ending ending)
    {
        var (rig, effects) = Start();
        var effect = effects.GetHitEffect("H1", 3);
        var cell = rig.Set.Reels[1].GetVisibleSymbolHolder(1);
        // The same cell lies on two winning lines, at different places along them, in one hit display.
        var outer = Tween.Sequence();
        // The third place along a line starts later than the second, so the two effects on this
        // one cell overlap without running in step.
        var first = effect.Play(cell.Self, 1);
        var second = effect.Play(cell.Self, 2);
        outer.Join(first).Join(second);
        // This effect is not joined to the outer sequence, so the cases that end things by hand
        // must end it separately.
        var other = effect.Play(rig.Set.Reels[2].GetVisibleSymbolHolder(0), 0);

        // Late enough for both pulses on the shared cell to have begun and too early for them to
        // be over, so each ending below interrupts a lifted, scaled cell.
        rig.Host.StepSeconds(0.35f);
        Assert.Same(rig.Layer, cell.Owner.Parent);
        Assert.NotEqual(Vector2.One, cell.symbolImage!.Node.Scale);

        switch (ending)
        {
            case Ending.Completes:
                rig.Host.StepSeconds(2);
                break;
            case Ending.Killed:
                // A cell shown by two lines goes back only when the last of its effects ends, so
                // killing one must leave it lifted.
                first.Kill();
                rig.Host.Step();
                Assert.True(cell.IsLifted); // the other line still shows it
                outer.Kill();
                other.Kill();
                break;
            case Ending.OuterKilled:
                outer.Kill();
                other.Kill();
                break;
            case Ending.CompletedEarly:
                outer.Complete();
                other.Complete();
                break;
            case Ending.SpinStarts:
                // The reels spin and land while the effects are still alive; killing those
                // afterwards must not disturb the cells that have landed.
                foreach (var reel in rig.Set.Reels)
                {
                    reel.Spin();
                    reel.Stop();
                }
                Assert.True(rig.Host.RunUntil(() => !rig.Set.AnySpinning));
                outer.Kill();
                other.Kill();
                break;
        }
        rig.Host.Step();

        // However the effects ended, the result is the same: cells back in their places at rest,
        // nothing left on the layer and no border on the cell.
        rig.AssertCellsInPlace();
        Assert.Empty(rig.Layer.Children);
        Assert.Null(cell.Owner.FindDeep("HighlightBorder"));
    }

    [Fact]
    public void Cells_start_their_pulse_one_delay_apart_along_the_line()
    {
        var (rig, effects) = Start();
        var effect = effects.GetHitEffect(null, 5);
        var cells = Enumerable.Range(0, 3).Select(r => rig.Set.Reels[r].GetVisibleSymbolHolder(0)).ToArray();
        for (var k = 0; k < cells.Length; k++)
            effect.Play(cells[k], k);
        // Pulses start at 0, 0.1 and 0.2 s, so at 0.15 s two cells are up, and at 0.25 s the third
        // is too.
        rig.Host.StepSeconds(0.15f);
        Assert.True(cells[0].IsLifted);
        Assert.True(cells[1].IsLifted);
        Assert.False(cells[2].IsLifted); // its pulse starts at 0.2 s
        rig.Host.StepSeconds(0.1f);
        Assert.True(cells[2].IsLifted);
    }

    /// <summary>
    /// S with 4 meets both C and A, and the symbol match wins. T with 5 cannot use A and takes B,
    /// whose minimum is higher than C's. With a chain of 2 only C's minimum is met, even for S.
    /// </summary>
    [Theory]
    [InlineData("S", 4, "A")]
    [InlineData("T", 5, "B")]
    [InlineData("T", 2, "C")]
    [InlineData("S", 2, "C")]
    public void The_hit_effect_is_chosen_by_symbol_then_chain_length(string symbol, int chains, string expected)
    {
        // C comes first and accepts every chain, so taking the first entry that fits would fail
        // the A and B cases.
        var effects = new SlotEffectManager
        {
            symbolHitEffects =
            [
                new("C") { ifChainsAtLeast = 0 },
                new("A") { ifChainsAtLeast = 3, ifSymbolMatches = "S" },
                new("B") { ifChainsAtLeast = 5 },
            ],
        };
        Assert.Equal(expected, effects.GetHitEffect(symbol, chains).id);
    }

    [Fact]
    public void An_empty_effect_list_gets_a_default()
    {
        var effects = new SlotEffectManager();
        var effect = effects.GetHitEffect("H1", 3);
        Assert.Equal("Default", effect.id);
        // The default is kept after it is made, so another symbol and chain length get the same
        // object, not a new one.
        Assert.Same(effect, effects.GetHitEffect("L1", 5));
    }

    [Fact]
    public void A_disabled_transition_completes_before_returning()
    {
        var (_, effects) = Start();
        var done = false;
        // No time is stepped here: the callback has to run inside Play itself, because the null
        // result leaves nothing to wait for.
        Assert.Null(effects.transitionIn.Play(effects.slot!, false, () => done = true));
        Assert.True(done);
    }

    [Fact]
    public void An_intro_played_only_once_queues_nothing_the_second_time()
    {
        var (_, effects) = Start();
        effects.introAnimation.introType = SlotEffectManager.IntroEffect.IntroType.Demo;
        effects.introAnimation.playOnlyOnce = true;
        Assert.NotNull(effects.introAnimation.Play(effects.slot!));
        Assert.Null(effects.introAnimation.Play(effects.slot!));
        // Both entries come from the first Play; a second run of the intro would have raised the
        // count.
        Assert.Equal(2, ((dynamic)effects.slot!).Queued.Count);
    }
}
