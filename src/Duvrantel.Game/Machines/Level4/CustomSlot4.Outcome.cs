using Duvrantel.Game.Data;

namespace Duvrantel.Game.Machines.Level4;

public partial class CustomSlot4
{
    /// <summary>
    /// The base game draws from the grade's default record, the zombies bonus from its zombies record; in the
    /// scientist game the machine's own reels stand still and nothing is drawn.
    /// </summary>
    public override void SetManipulation()
    {
        m_LevelInfo ??= Level4Draws.Tables();
        if (CurrentModeType == SlotModeType.Free)
            return;
        Level4Draws.Apply(this, m_LevelInfo, CurrentModeType == SlotModeType.Bonus ? SlotModeType.Bonus : SlotModeType.Default, m_SymbolNamsMap);
    }

    public string[] GetSymbolsByReel(int reel) =>
        Level4Draws.GetSymbolsByReel(m_LevelInfo ??= Level4Draws.Tables(), currentDicfficultyGrade, Table, reel, config.visibleRows, m_SymbolNamsMap);

    public string GetSymbolsByReel(int reel, int[] exclude) =>
        Level4Draws.GetSymbolsByReel(m_LevelInfo ??= Level4Draws.Tables(), currentDicfficultyGrade, Table, reel, exclude, m_SymbolNamsMap);

    private SlotModeType Table => CurrentModeType == SlotModeType.Bonus ? SlotModeType.Bonus : SlotModeType.Default;
}
