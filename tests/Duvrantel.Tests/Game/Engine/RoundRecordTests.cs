/*
 * Checks the bookkeeping of a round and the queued events that play in it. The record tests set a
 * mode on a TestMachine, call OnStartSpin or OnRoundComplete, and compare counters and balance.
 * The queue tests follow one protocol: Activate starts an item, host steps let it run, and Poll
 * marks it deactivated once its work has ended.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Engine;

public sealed class RoundRecordTests
{
    /// <summary>
    /// Bonus takes one from bonuses, Free one from freeSpins, and Default leaves both. A counter
    /// already at 0 stays there and does not go to -1, while the completed round is counted in each
    /// mode.
    /// </summary>
    [Theory]
    [InlineData(SlotModeType.Bonus, 2, 3, 1, 3)]
    [InlineData(SlotModeType.Free, 0, 1, 0, 0)]
    [InlineData(SlotModeType.Free, 2, 1, 2, 0)]
    [InlineData(SlotModeType.Default, 2, 3, 2, 3)]
    [InlineData(SlotModeType.Bonus, 0, 3, 0, 3)]
    public void A_round_uses_up_a_counter_only_of_its_own_mode(SlotModeType mode, int bonuses, int freeSpins, int bonusesAfter, int freeAfter)
    {
        var machine = new TestMachine(TestSymbols.Basic()) { CurrentModeType = mode };
        var record = machine.gameInfo;
        (record.bonuses, record.freeSpins) = (bonuses, freeSpins);

        record.OnRoundComplete();

        Assert.Equal((bonusesAfter, freeAfter, 1), (record.bonuses, record.freeSpins, record.roundsCompleted));
    }

    /// <summary>
    /// The balance starts at 1000 and the bet is 100. Without a charge no balance event is raised,
    /// not even one of amount 0, yet the payout and hit counts of the last round are cleared in the
    /// three modes.
    /// </summary>
    [Theory]
    [InlineData(SlotModeType.Default, 900, new long[] { -100 })]
    [InlineData(SlotModeType.Free, 1000, new long[0])]
    [InlineData(SlotModeType.Bonus, 1000, new long[0])]
    public void A_spin_charges_the_bet_only_in_the_default_mode(SlotModeType mode, long balance, long[] changes)
    {
        var machine = new TestMachine(TestSymbols.Basic()) { CurrentModeType = mode };
        var seen = new List<long>();
        machine.onAddBalance.Add(info => seen.Add(info.amount));
        var record = machine.gameInfo;
        (record.payout, record.roundHits, record.roundLineHits) = (40, 2, 1);

        record.OnStartSpin();

        Assert.Equal((balance, 0, 0, 0), (record.balance, record.payout, record.roundHits, record.roundLineHits));
        Assert.Equal(changes, seen);
        // Tracks the round's net change, so it is -100 after a charge and 0 otherwise.
        Assert.Equal(balance - 1000, record.curRoundBalance);
    }

    [Fact]
    public void A_queued_sequence_waits_for_its_turn_and_one_ended_early_finishes_at_the_first_poll()
    {
        var host = StageFixture.Start();
        var played = 0f;
        var waiting = new EventTweenSequence(Tween.Sequence().Append(Tween.To(() => played, v => played = v, 1f, 0.2f)));
        // A whole second is far longer than the 0.2 second tween, so a value still at 0 shows that
        // the sequence was held back.
        host.StepSeconds(1);
        Assert.Equal(0f, played);

        waiting.Activate();
        waiting.Poll();
        Assert.False(waiting.isDeactivated);
        host.StepSeconds(0.5f);
        waiting.Poll();
        Assert.True(waiting.isDeactivated);
        Assert.Equal(1f, played);

        var called = false;
        var early = new EventTweenSequence(Tween.Sequence().AppendCallback(() => called = true).AppendInterval(5));
        // Completing the sequence runs its callback without waiting out the interval of 5, so the
        // first poll already finds it ended.
        early.sequence.Kill(complete: true);
        early.Activate();
        early.Poll();
        Assert.True(called && early.isDeactivated);
    }

    [Fact]
    public void A_queued_routine_finishes_at_the_poll_after_it_ends()
    {
        var host = StageFixture.Start();
        var performer = new SceneObject("Machine").AddComponent<Journal>();
        var item = new EventIEnumerator(performer, Steps());
        host.Step();

        item.Activate();
        item.Poll();
        Assert.False(item.isDeactivated);
        // The routine needs one frame for the null and then at least 0.01 seconds, so several
        // frames pass before the second poll.
        host.Step(3);
        item.Poll();
        Assert.True(item.isDeactivated);

        static System.Collections.IEnumerator Steps()
        {
            yield return null;
            yield return Wait.Seconds(0.01f);
        }
    }
}
