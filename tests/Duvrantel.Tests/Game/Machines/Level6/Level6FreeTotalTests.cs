using Duvrantel.Game.Data;
using Duvrantel.Game.Machines.Level6;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Level6;

public sealed class Level6FreeTotalTests : GameTest
{
    private CustomSlot6 Open()
    {
        var slot = OpenMachine<CustomSlot6>("Level6");
        return slot;
    }

    private static UserInfo User => DataManager.Instance.m_UserInfo;

    // Moves the idle machine to the mode its counters call for, as a round start does.
    private static void Switch(CustomSlot6 slot, int freeSpins, int bonuses)
    {
        slot.gameInfo.freeSpins = freeSpins;
        slot.gameInfo.bonuses = bonuses;
        slot.SwitchMode();
    }

    [Fact]
    public void Only_free_games_that_go_on_after_a_bonus_resume_their_total()
    {
        var slot = Open();

        // Free games with more to come: their total is set aside and resumes after the bonus.
        Switch(slot, 5, 0);
        Assert.Equal(SlotModeType.Free, slot.CurrentModeType);
        User.m_RoundTotalWinBalance = 700;
        Switch(slot, 5, 2);
        Assert.Equal(SlotModeType.Bonus, slot.CurrentModeType);
        User.m_RoundTotalWinBalance = 90;
        Switch(slot, 5, 0);
        Assert.Equal(700, User.m_RoundTotalWinBalance);

        // The last free game triggers the bonus: its total is credited then, nothing is left to resume.
        User.m_RoundTotalWinBalance = 500;
        Switch(slot, 0, 2);
        Assert.Equal(SlotModeType.Bonus, slot.CurrentModeType);
        Assert.Equal(0, slot.freeCoin);
        Switch(slot, 0, 0);
        Assert.Equal(SlotModeType.Default, slot.CurrentModeType);

        // A bonus from the base game before free games won on the same spin: the free games start from nothing.
        Switch(slot, 10, 2);
        Assert.Equal(SlotModeType.Bonus, slot.CurrentModeType);
        User.m_RoundTotalWinBalance = 300;
        Switch(slot, 10, 0);
        Assert.Equal(SlotModeType.Free, slot.CurrentModeType);
        Assert.Equal(0, User.m_RoundTotalWinBalance);
    }
}
