/*
 * Plays a real machine scene from the hall and watches both bet buttons while auto-play goes on
 * and off. A long press on spin starts the lock and a later tap ends it; after each, AssertShows
 * compares the buttons with the pictures in their own sprite data.
 */
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Screens;

/// <summary>The bet lock as a player meets it in a machine: auto-play locks both bet buttons.</summary>
public sealed class BetLockSceneTests : GameTest
{
    /// <summary>
    /// Compares the size as well as the picture, so a swap that keeps the old picture's size fails.
    /// </summary>
    private static void AssertShows(SlotBtnBase button, Sprite? sprite)
    {
        var image = button.GetComponent<Image>()!;
        Assert.NotNull(sprite);
        Assert.Equal((sprite, sprite!.Size), (image.Sprite, image.Node.Size));
    }

    [Fact]
    public void Holding_spin_swaps_both_bet_buttons_to_their_locked_pictures_and_a_tap_swaps_them_back()
    {
        StartToHall();
        Scenes.LoadScene("Level1");
        Assert.True(Host.RunUntil(() => Host.Scene.Name == "Level1" && !Scenes.IsChangingScene, 20));
        Host.StepSeconds(0.5f);
        var bar = Host.Scene.FindComponent<BtnPanel>()!;
        var raise = bar.raisebet!;
        var lower = bar.lowerbet!;
        // Were the two pictures the same, the checks below would pass without any swap.
        Assert.NotSame(raise.mSpriteData.LockedSprite, raise.mSpriteData.NotLockedSprite);
        AssertShows(raise, raise.mSpriteData.NotLockedSprite);
        AssertShows(lower, lower.mSpriteData.NotLockedSprite);

        var spin = Host.ScreenPointOf(Host.Find("btn_spin"));
        Host.PointerDown(spin);
        Host.StepSeconds(0.7f);
        Host.PointerUp(spin);
        Host.Step();
        Assert.True(bar.IsBetLocked);
        AssertShows(raise, raise.mSpriteData.LockedSprite);
        AssertShows(lower, lower.mSpriteData.LockedSprite);
        var bet = bar.betIndex;
        // The tap lands on a locked button, so the bet index must not move.
        Host.Tap("btn_RaiseBet");
        Host.Step(2);
        Assert.Equal(bet, bar.betIndex);

        Host.Tap("btn_spin");
        Host.Step(2);
        Assert.False(bar.IsBetLocked);
        AssertShows(raise, raise.mSpriteData.NotLockedSprite);
        AssertShows(lower, lower.mSpriteData.NotLockedSprite);
    }
}
