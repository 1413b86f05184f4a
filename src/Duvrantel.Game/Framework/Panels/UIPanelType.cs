/*
 * Supplies the strings that UIPanelManager uses as panel keys. PushPanel and PopPanel take such a
 * name, and GetPanel matches it first against the panels it holds and then against the panel
 * config, whose entry gives the template path. PushPanel also asks OpensWithoutMachine whether to
 * pass null instead of the scene's machine, so a panel listed there must be able to open without
 * one.
 */
namespace Duvrantel.Game.Framework.Panels;

/// <summary>The names panels are opened and closed by.</summary>
public static class UIPanelType
{
    public const string SettingPanel = "SettingPanel";
    public const string BigWinPanel = "BigWinPanel";
    public const string MegaWinPanel = "MegaWinPanel";
    public const string EpicWinPanel = "EpicWinPanel";
    public const string OddsPanel = "OddsPanel";
    public const string SettlementPanel = "SettlementPanel";
    public const string BuyPanel = "BuyPanel";
    public const string StampsCollectPanel = "StampsCollectPanel";
    public const string SalePanel = "SalePanel";
    public const string PackPanel = "PackPanel";
    public const string PiggyBankPanel = "PiggyBankPanel";
    public const string AdEarnUI = "AdEarnUI";
    public const string RateGameUI = "RateGameUI";
    /// <summary>
    /// The value, not the constant's name, is what gets looked up. Level1_FreePanel and
    /// Level2_FreePanel are both "FreePanel", so one manager treats them as the same panel.
    /// </summary>
    public const string Level1_FreePanel = "FreePanel";
    public const string Level1_CongratsPanel = "CongratsPanel";
    public const string Level1_GoldenPanel = "GoldenPanel";
    public const string Level2_SwitchSymbolBySSPanel = "SwitchSymbolBySSPanel";
    public const string Level2_FreePanel = "FreePanel";
    public const string Level3_FreeGamePanel = "FreeGamePanel";
    public const string Level3_BonusGamePanel = "BonusGamePanel";
    public const string Level4_scientist_EndPanel = "scientist_EndPanel";
    public const string Level4_scientist_TriggerPanel = "scientist_TriggerPanel";
    public const string Level4_zombies_EndPanel = "zombies_EndPanel";
    public const string Level4_zombies_TriggerPanel = "zombies_TriggerPanel";
    public const string Level5_FreeSpinModeChoosePanel = "FreeSpinModeChoosePanel";
    public const string Level6_FreeGameStartPanel = "FreeGameStartPanel";
    public const string Level6_FreeGameIntervalPanel = "FreeGameIntervalPanel";
    public const string Level6_FreeGameEndPane = "FreeGameEndPane";
    public const string Level6_TurnTablePanel = "TurnTablePanel";
    public const string Level6_TreasureBoxPanel = "TreasureBoxPanel";
    /// <summary>
    /// Equal to Level6_TurnTablePanel, so changing only one of the two values makes them separate
    /// keys.
    /// </summary>
    public const string Level7_TurnTablePanel = "TurnTablePanel";
    /// <summary>
    /// Unlike the other FreePanel constants, this one resolves to "FreeSpinPanel".
    /// </summary>
    public const string Level8_FreePanel = "FreeSpinPanel";

    /// <summary>Panels that wait in routines of their own and are never handed the machine.</summary>
    public static bool OpensWithoutMachine(string name) =>
        name is OddsPanel or BuyPanel or SalePanel or PackPanel or PiggyBankPanel;
}
