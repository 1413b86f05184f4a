/*
 * Puts machine 3 on a canvas of its own beside the lobby, so that tests can write its grid and
 * call its round steps without the machine's scene or bar. StartMachine has to run before Show,
 * Cell or Machine is used.
 */
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Building;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level3;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Level3;

/// <summary>The game in the lobby with machine 3 built from its shipped definition beside it, no bar.</summary>
public abstract class Level3Test : GameTest
{
    internal CustomSlot3 Machine { get; private set; } = null!;

    protected CustomSlot3 StartMachine()
    {
        StartToHall();
        var canvas = new SceneObject("MachineCanvas");
        canvas.AddComponent<Canvas>();
        var definition = MachineDefinitionLoader.Load(LevelName.Level3);
        // Five reels of three rows, with cells of 184 by 184 and gaps of 8.
        var layout = MachineLayout.Fitted(5, 3, new Vector2(184, 184), new Vector2(8, 8));
        Machine = MachineBuilder.Build<CustomSlot3>(canvas, definition, layout);
        Machine.Definition = definition;
        MysteryBursts.Apply(Machine);
        // The machine is handed to the panel manager and given a balance by hand, as no machine
        // scene is loaded here.
        UIPanelManager.Instance.slot = Machine;
        DataManager.Instance.m_UserInfo.m_Balances = 1_000_000;
        Assert.True(Host.RunUntil(() => Machine.isIdle, 5), "the machine did not reach its first round");
        return Machine;
    }

    /// <summary>Writes the visible grid, rows from the top.</summary>
    protected void Show(params string[][] rows)
    {
        // Only the cells given are written; missing rows or shorter rows leave the others as they
        // were.
        for (var row = 0; row < rows.Length; row++)
            for (var reel = 0; reel < rows[row].Length; reel++)
                Cell(row, reel).SetHodlerSymbol(rows[row][reel]);
    }

    /// <summary>
    /// Takes the row first, although the machine is indexed by reel first.
    /// </summary>
    protected SymbolHolder Cell(int row, int reel) => Machine.reels[reel].GetVisibleSymbolHolder(row);
}
