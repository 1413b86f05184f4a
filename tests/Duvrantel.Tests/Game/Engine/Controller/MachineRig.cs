/*
 * Builds a small, fully known slot machine for the engine tests and records the panels it opens.
 * StartMachine starts the game, swaps the panel templates for RecordingPanel, builds a TestSlot
 * from Definition, attaches a FakeBar and runs until the first round is ready. A test then calls
 * Play on the machine, usually followed by RunToIdle, and reads User and Opened. The panel list
 * and the user data are static, so StartMachine sets them afresh for its test.
 */
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Building;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Engine.Controller;

/// <summary>A panel that records what it was opened with and closes itself once its entry has played.</summary>
internal sealed class RecordingPanel : UIPanel
{
    public static readonly List<(string Panel, long? Amount)> Opened = [];

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        // The amount is null when the panel is opened with anything other than a DataBase<long>.
        Opened.Add((Name, (data as DataBase<long>)?.Data));
        // The panel pops itself when its entry ends, so a round that waits for it can go on
        // without a click.
        base.OnEnter(data, machine, () => UIPanelManager.Instance.PopPanel(Name));
    }
}

/// <summary>The game in the lobby with a test machine built beside it, its panels recorded.</summary>
public abstract class MachineTest : GameTest
{
    /// <summary>
    /// Entry n - 1 of "pays" is for n matching symbols: three A give 10 units, which at a bet of
    /// 1000 is 10 × 1000 ÷ 25 = 400 coins. The strips hold just A, B and C, so W, S and X have to
    /// come from a planned draw.
    /// </summary>
    private const string Definition = """
        {
          "machine": "Level1",
          "grid": { "reels": 5, "visibleRows": 3 },
          "defaultSymbol": "C",
          "symbols": [
            { "name": "A", "id": 0, "pays": [0, 0, 10, 20, 50], "text": "High." },
            { "name": "B", "id": 1, "pays": [0, 0, 5, 10, 20], "text": "Middle." },
            { "name": "C", "id": 2, "pays": [0, 0, 2, 4, 8], "text": "Low." },
            { "name": "W", "id": 3, "pays": [0, 0, 100, 300, 1000], "match": "Wild", "text": "Wild." },
            { "name": "S", "id": 4, "pays": [0, 0, 1, 1, 1], "match": "Scatter", "pay": "FreesSpin", "text": "Free spins." },
            { "name": "X", "id": 5, "pays": [0, 0, 1, 1, 1], "match": "Scatter", "pay": "Bonus", "text": "Bonus." }
          ],
          "lines": [ { "order": 0, "rows": [1, 1, 1, 1, 1] }, { "order": 1, "rows": [0, 0, 0, 0, 0] }, { "order": 2, "rows": [2, 2, 2, 2, 2] } ],
          "strips": [
            ["A", "B", "C", "A", "B", "C", "A", "B", "C", "A", "B", "C"],
            ["B", "C", "A", "B", "C", "A", "B", "C", "A", "B", "C", "A"],
            ["C", "A", "B", "C", "A", "B", "C", "A", "B", "C", "A", "B"],
            ["A", "C", "B", "A", "C", "B", "A", "C", "B", "A", "C", "B"],
            ["B", "A", "C", "B", "A", "C", "B", "A", "C", "B", "A", "C"]
          ]
        }
        """;

    /// <summary>
    /// Null until StartMachine has run, and so is Bar.
    /// </summary>
    internal TestSlot Machine { get; private set; } = null!;

    internal FakeBar Bar { get; private set; } = null!;

    protected static UserInfo User => DataManager.Instance.m_UserInfo;

    protected static List<(string Panel, long? Amount)> Opened => RecordingPanel.Opened;

    /// <summary>Starts the game, builds the machine with the given balance and bet, and lets it reach its first round.</summary>
    internal TestSlot StartMachine(long balance, long bet, Action<TestSlot>? setUp = null, MachineLayout? layout = null)
    {
        // The game registers its own panels when it starts; these stand in for them afterwards.
        StartToHall();
        foreach (var name in new[] { "BuyPanel", "BigWinPanel", "EpicWinPanel", "MegaWinPanel", "SettlementPanel" })
        {
            // The loop variable is fresh in each pass, so each template builds a panel under its
            // own name.
            Host.Director.Resources.RegisterTemplate("UIPanel/" + name, parent =>
            {
                var o = new SceneObject(name + "(Clone)", parent);
                o.Node.Place(Vector2.Zero, new Vector2(400, 300));
                o.AddComponent<Image>();
                o.AddComponent<RecordingPanel>();
                return o;
            });
        }
        // The list is static and would otherwise still hold panels from an earlier test.
        RecordingPanel.Opened.Clear();
        var canvas = new SceneObject("MachineCanvas");
        canvas.AddComponent<Canvas>();
        var definition = MachineDefinitionLoader.Parse(Definition, "test machine");
        layout ??= MachineLayout.Fitted(5, 3, new Vector2(200, 200), new Vector2(6, 6));
        Machine = MachineBuilder.Build<TestSlot>(canvas, definition, layout);
        Machine.effects.lineHitEffect.displayAsPlayback = true;
        // The bar carries the opening bet, so it has to be attached before the machine runs
        // towards its first round.
        Machine.btnPanel = Bar = new FakeBar { OpeningBet = bet };
        // Runs after the build but before the first frame, so modes and flags changed here already
        // apply to the first round.
        setUp?.Invoke(Machine);
        UIPanelManager.Instance.slot = Machine;
        // Set after the game's start, so the balance given by the test replaces the one the start
        // left behind.
        User.m_Balances = balance;
        Assert.True(Host.RunUntil(() => Machine.isIdle, 5), "the machine did not reach its first round");
        return Machine;
    }

    /// <summary>Runs until the machine is idle again with nothing queued, after at least one round.</summary>
    protected void RunToIdle(float seconds = 60)
    {
        // The count is taken first because a machine may be idle already; idleness alone would
        // then end the wait before any round was played. Call this after Play, while the round is
        // still running.
        var rounds = Machine.gameInfo.roundsCompleted;
        Assert.True(Host.RunUntil(() => Machine.gameInfo.roundsCompleted > rounds && Machine.isIdle, seconds), "the round did not end");
    }
}
