/*
 * Checks Level7's rules without opening a machine: how a stopped screen is classified, what the
 * wheel's multiplier adds to a win, and whether the odds table has a group for the pairs of full
 * reels that win a respin. The definition and the symbol catalogue are loaded once and shared by
 * the screen cases. Screens are written as one string per reel and turned into symbols through
 * that catalogue.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Machines.Level7;

namespace Duvrantel.Tests.Game.Machines.Level7;

public sealed class CustomSlot7RulesTests
{
    private static readonly MachineDefinition Definition =
        MachineDefinitionLoader.Load(new FileTextResources(Path.Combine(AppContext.BaseDirectory, "resources")), "Level7");

    private static readonly SymbolManager Catalogue = MachineParts.CreateSymbolManager(Definition);

    // Reels left to right, each top row first.
    private static IReadOnlyList<IReadOnlyList<Symbol?>> Screen(params string[] reels) =>
        [.. reels.Select(r => (IReadOnlyList<Symbol?>)[.. r.Split(' ').Select(Catalogue.GetSymbol)])];

    /// <summary>
    /// The last value is the reel to respin, or -1 when there is none. A reel is full when its
    /// cells are one symbol, with wilds standing in for it; exactly two full reels that match leave
    /// the third to respin. Full fish reels around "fish pig fish" therefore give 1.
    /// </summary>
    [Theory]
    [InlineData("wild wild wild", "wild wild wild", "wild wild wild", CustomSlot7.PayOutType.AllScreen, -1)]
    [InlineData("pig pig pig", "pig pig pig", "pig pig pig", CustomSlot7.PayOutType.AllScreen, -1)]
    // Identity, not matching: wilds among fish are three full reels, and three is not two.
    [InlineData("fish wild fish", "fish fish fish", "fish fish fish", CustomSlot7.PayOutType.Normal, -1)]
    [InlineData("fish fish fish", "fish pig fish", "fish fish fish", CustomSlot7.PayOutType.Respin, 1)]
    [InlineData("fish wild fish", "wild fish wild", "coin bell fan", CustomSlot7.PayOutType.Respin, 2)]
    [InlineData("pig coin fan", "wild wild wild", "wild wild wild", CustomSlot7.PayOutType.Respin, 0)]
    [InlineData("fish fish fish", "coin bell fan", "pig pig pig", CustomSlot7.PayOutType.Normal, -1)]
    [InlineData("fish wild pig", "coin bell fan", "fish fish fish", CustomSlot7.PayOutType.Normal, -1)]
    // A wild reel matches both, but the two full fish and pig reels do not match each other.
    [InlineData("fish fish wild", "pig wild pig", "coin bell fan", CustomSlot7.PayOutType.Normal, -1)]
    public void A_screen_is_classified_by_its_full_reels(string r0, string r1, string r2, CustomSlot7.PayOutType type, int respinReel)
    {
        var (got, reel) = CustomSlot7.Classify(Screen(r0, r1, r2), 3);

        Assert.Equal(type, got);
        Assert.Equal(respinReel, reel);
    }

    /// <summary>
    /// The round win has been credited before the wheel is spun, so the wheel adds just the missing
    /// part: 1000 at a multiplier of 3 adds 2000 and brings the round to 3000.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(1000, 3, 2000)]
    [InlineData(1000, 10, 9000)]
    public void The_wheel_adds_the_round_win_times_the_multiplier_less_one(long roundWin, int multiplier, long added)
    {
        var user = new UserInfo(1);
        user.m_RoundTotalWinBalance = roundWin;
        var before = user.m_Balances;

        Assert.Equal(added, TurnTablePanel7.Multiply(user, multiplier));
        Assert.Equal(roundWin + added, user.m_RoundTotalWinBalance);
        Assert.Equal(before + added, user.m_Balances);
    }

    [Fact]
    public void Every_pair_of_full_reels_has_a_qualifying_group_in_every_grade()
    {
        var table = Duvrantel.Game.Util.JsonHelper.DeserializeJsonToObject<GamePayOdd_Group>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", "MachineData", "Fortelune.json")))!;
        table.Initialize();
        string[] tops = [CustomSlot7.WildSymbol, .. GamePayOdd_Group.FixedNames];
        foreach (var grade in new[] { SlotDifficultyGrade.easy, SlotDifficultyGrade.normal, SlotDifficultyGrade.hard })
        {
            foreach (var a in tops)
            {
                foreach (var b in tops)
                {
                    // A pair is kept when both names are equal or one of them is the wild. Two
                    // different fixed symbols do not match, as with the full fish and pig reels
                    // above, so they win no respin and need no group.
                    if (a != b && a != CustomSlot7.WildSymbol && b != CustomSlot7.WildSymbol)
                        continue;
                    // The open reel is the one that will respin, and it is tried in all three
                    // positions because the lookup is given the reels in order.
                    for (var open = 0; open < 3; open++)
                    {
                        // The two names are dealt in order to the reels that are not open. Dequeue
                        // comes last of the three cells, so both Peeks before it see the same
                        // name: with open at 1, a fills reel 0 and b fills reel 2. ToList runs the
                        // deal once, since a second pass would find the queue empty.
                        var held = new Queue<string>([a, b]);
                        var outList = Enumerable.Range(0, 3)
                            .Select(r => r == open ? new List<string> { "", "", "" } : [held.Peek(), held.Peek(), held.Dequeue()]).ToList();
                        Assert.NotNull(table.GetGroupInfoByDifficultyIn(grade, outList));
                    }
                }
            }
        }
    }
}
