using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level1;

public partial class CustomSlot1
{
    private string[] m_bonusNames = [];
    private SlotDictionary<int, string>? m_bonusNamesMap;

    /// <summary>The bonus results' weights, in table order; loaded at the machine's first bonus game.</summary>
    public int[] BonuseWeights { get; private set; } = [];

    /// <summary>A bonus game's target by weight, never one naming a symbol of <paramref name="leaveOut"/>.</summary>
    /// <exception cref="InvalidOperationException">The bonus table is missing, or leaves nothing to draw.</exception>
    public BonusResult GetBonusResultByWeight(SlotModeType mode, IReadOnlyCollection<Symbol> leaveOut)
    {
        var data = DataManager.Instance;
        if (m_bonusNamesMap is null)
        {
            SlotDictionary<int, string>? map = null;
            var weights = BonuseWeights;
            data.GetLevel1BonusWeights(mode, ref map, ref weights);
            m_bonusNamesMap = map ?? new SlotDictionary<int, string>();
            m_bonusNames = [.. m_bonusNamesMap.Keys.Order().Select(m_bonusNamesMap.TryGetValue)];
            BonuseWeights = weights;
        }
        var left = leaveOut.Select(s => s.name).ToHashSet(StringComparer.Ordinal);
        var excluded = new List<int>();
        for (var k = 0; k < m_bonusNames.Length; k++)
        {
            if (data.getBonusResultByName(mode, m_bonusNames[k]) is not { } entry || left.Contains(entry.name))
                excluded.Add(k);
        }
        var key = RandomHelper.RandomByWeight(BonuseWeights, excluded);
        var result = data.getBonusResultByName(mode, m_bonusNamesMap.TryGetValue(key))
            ?? throw new InvalidOperationException($"The bonus table of the {mode} mode has no entry {key}.");
        return result;
    }

    BonusResult IBonusDraws.DrawTarget(SlotModeType mode, IReadOnlyCollection<Symbol> leaveOut) => GetBonusResultByWeight(mode, leaveOut);
}
