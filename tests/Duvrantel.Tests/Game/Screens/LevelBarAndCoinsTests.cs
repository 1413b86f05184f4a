/*
 * Drives the machine bar's level progress, the fill animation and the flying coins on a
 * hand-stepped host. Tests that need the bar go through StartWithBar, while the fill test draws a
 * lone picture. Player figures live in the shared DataManager record, so a test writes to User,
 * steps the host and then reads what is drawn.
 */
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Screens;

public sealed class LevelBarAndCoinsTests : GameTest
{
    private static UserInfo User => DataManager.Instance.m_UserInfo;

    /// <summary>
    /// Hands back the canvas rather than the bar, because the tests search it for the level bar or
    /// the coin layer.
    /// </summary>
    private SceneObject StartWithBar()
    {
        StartToHall();
        var canvas = UiKit.ScreenCanvas("MachineCanvas", 50);
        var bar = MachineBar.Build(canvas);
        bar.Validate(new BarMachine());
        bar.ValidateBetIndex();
        Host.Step();
        return canvas;
    }

    [Fact]
    public void The_level_bar_shows_the_lesser_requirement_and_grants_one_level_per_fill()
    {
        var canvas = StartWithBar();
        var level = canvas.GetComponentInChildren<UserLevelProgress>()!;
        var fill = level.m_bar!.image!;
        User.mLv = 1;
        User.LevelUpBetTimeMax = 10;
        User.mTotalBet = 50_000;
        User.LevelUpBetTime = 9;
        Host.StepSeconds(1.2f);
        Assert.Equal((1L, "LV. 1"), (User.mLv, level.m_Text!.Content));
        // The count is 9 of 10, which gives 0.9; the total bet's own share is not shown because it
        // is not the smaller one.
        Assert.Equal(0.9f, fill.FillAmount, 3);

        // The tenth paid spin, with enough bet for two levels: one level now, and the next starts from nothing.
        User.mTotalBet = 200_000;
        // Written after the total bet, so both requirements are met only here. 30 is three times
        // the needed 10, yet one level is granted and both counters drop to 0.
        User.LevelUpBetTime = 30;
        Assert.True(Host.RunUntil(() => User.mLv == 2, 1));
        Host.StepSeconds(1.5f);
        Assert.Equal((2L, "LV. 2", 0L, 0L), (User.mLv, level.m_Text.Content, User.mTotalBet, User.LevelUpBetTime));
        Assert.Equal(0f, fill.FillAmount, 3);
    }

    [Fact]
    public void A_new_fill_finishes_the_running_one_and_never_draws_past_full()
    {
        StartToHall();
        var image = UiKit.Picture(UiKit.ScreenCanvas("C"), "Fill", "ui/level_fill", Vector2.Zero, new Vector2(300, 30));
        image.Type = ImageType.Filled;
        image.FillAmount = 0;
        var bar = image.Owner.AddComponent<progressBar>();
        var first = 0;
        bar.UpdateFillAmount(0.4f, 1, () => first++);
        Host.StepSeconds(0.2f);
        // Replacing the fill before its time is up jumps the picture to 0.4 and runs the first
        // callback within this call. The new target of 3 is cut to 1.
        bar.UpdateFillAmount(3f, 0.5f, null);
        Assert.Equal((1, 0.4f), (first, image.FillAmount));
        Host.StepSeconds(0.6f);
        Assert.Equal((1f, 1f), (bar.FillAmount, image.FillAmount));
    }

    [Fact]
    public void Coins_come_from_a_growing_pool_and_the_credit_runs_at_the_launch()
    {
        var canvas = StartWithBar();
        var coins = canvas.FindDeep("CurrencyManager")!.GetComponent<CurrencyManager>()!;
        var started = 0;
        var landed = 0;
        // Without coins to fly the start callback still runs within the call.
        coins.spawnGolds(Vector2.Zero, 0, Vector2.One, 1, () => started++, () => landed++);
        Assert.Equal(1, started);

        coins.spawnGolds(new Vector2(10, 20), 10, new Vector2(300, 0), 1, () => started++, () => landed++);
        // Coins join the pool when they land, so it is empty while ten are in flight.
        Assert.Equal((2, 0), (started, coins.goldPool.Count));
        Host.StepSeconds(3);
        // The landing callback has run once per call, not once per coin: 2 in all.
        Assert.Equal((2, 10), (landed, coins.goldPool.Count));
    }

    [Fact]
    public void Coins_flying_along_the_top_bar_stay_on_the_screen()
    {
        var canvas = StartWithBar();
        var layer = canvas.FindDeep("CurrencyManager")!;
        var coins = layer.GetComponent<CurrencyManager>()!;
        // Positions are measured from the layer's centre, so the edges lie half a height either
        // way.
        var top = layer.Node.Size.Y * 0.5f;
        var bottom = -top;
        var flying = new List<SceneObject>();
        coins.spawnGolds(new Vector2(-750, top - 60), 10, new Vector2(-200, top - 60), 1, null, null);
        flying.AddRange(layer.Children.Where(c => c.ActiveSelf && c.GetComponent<Currency>() is { isStop: false }));
        Assert.Equal(10, flying.Count);
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            foreach (var coin in flying.Where(c => c.ActiveSelf))
            {
                var half = coin.Node.Size.Y * 0.5f;
                // Half a coin's height keeps the whole picture inside, with 1 unit of tolerance.
                Assert.InRange(coin.Node.Position.Y, bottom + half - 1, top - half + 1);
            }
        }
    }
}
