using Duvrantel.Game.Data;

namespace Duvrantel.Game.Machines.Level6;

/// <summary>
/// The weights of the bonus values 3 … 60 and "NotWinner" for each grade and play mode. The listed "NotWinner"
/// weight is reduced by the others, so that the list sums to the listed value.
/// </summary>
public static class BonusWeights
{
    public static readonly string[] Names = ["3", "5", "8", "10", "15", "20", "25", "30", "35", "40", "45", "50", "55", "60", CustomSlot6.NotWinner];

    private static readonly int[] EasyDefault = [80, 80, 50, 30, 10, 5, 7, 5, 4, 2, 3, 3, 2, 0, 9719];
    private static readonly int[] EasyFree = [200, 200, 200, 100, 100, 100, 100, 200, 50, 30, 20, 10, 5, 5, 8680];
    private static readonly int[] HardDefault = [100, 10, 10, 10, 10, 10, 10, 10, 10, 10, 1, 1, 1, 1, 9806];
    private static readonly int[] HardFree = [100, 200, 200, 100, 100, 100, 1, 1, 1, 1, 1, 1, 1, 1, 9192];

    /// <summary>The lists as they are drawn with.</summary>
    /// <exception cref="InvalidOperationException">A reduced "NotWinner" weight is 0 or less.</exception>
    public static Dictionary<SlotDifficultyGrade, Dictionary<SlotModeType, List<int>>> InUse() => new()
    {
        [SlotDifficultyGrade.easy] = Modes(EasyDefault, EasyFree),
        [SlotDifficultyGrade.normal] = Modes(EasyDefault, EasyFree),
        [SlotDifficultyGrade.hard] = Modes(HardDefault, HardFree),
    };

    private static Dictionary<SlotModeType, List<int>> Modes(int[] normal, int[] free) => new()
    {
        [SlotModeType.Default] = Reduce(normal),
        [SlotModeType.Free] = Reduce(free),
    };

    public static List<int> Reduce(IReadOnlyList<int> listed)
    {
        var list = listed.ToList();
        var last = list.Count - 1;
        list[last] -= list.Take(last).Sum();
        if (list[last] <= 0)
            throw new InvalidOperationException("m_bonusNameDic last of item is error");
        return list;
    }
}
