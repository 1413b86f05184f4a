/*
 * Measures the reference frame and then a series of game cases on a headless game, gathering the
 * figures in a BenchReport. Run reads the registered scene names from a first game, builds the
 * case list from them, filters it and runs what is left in order. A case starts its own game,
 * brings it to the wanted state with RunRealTime, Settle or Until, and hands it to Measure, which
 * runs warm-up frames and then the metered ones. The cases share one BenchGame and change static
 * game state, so they must run one after another.
 */
using System.Diagnostics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Machines.Level4;
using Duvrantel.Game.Screens;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.UI;

namespace Duvrantel.Workbench.Bench;

/// <summary>
/// The benchmark's cases: the reference frame, the lobby at rest, every registered machine spinning on its own, a
/// machine at rest, the Mega win celebration and, once it is registered, machine 4's scientist game with all its
/// lab machines spinning.
/// </summary>
internal sealed class BenchRun(BenchGame game, int frames, string? only, TextWriter progress, AllocationSampler? sampler = null)
{
    /// <summary>
    /// Frames run before metering starts, so that first-use costs such as just-in-time compilation
    /// weigh less on the figures.
    /// </summary>
    private const int WarmFrames = 60;

    public BenchReport Run()
    {
        var report = new BenchReport { Renderer = game.GlRenderer, Width = BenchGame.Width, Height = BenchGame.Height };
        report.ReferenceFrameMs = Reference();
        progress.WriteLine($"bench: reference frame {report.ReferenceFrameMs:F2} ms on {game.GlRenderer}");
        // This game is started only to learn the scene names. The set must be filled before
        // Machines and SceneRegistered are asked, or no machine would get a case.
        _registered.UnionWith(game.StartGame(SceneCatalog.MainHallRoom).Director.Scenes.Names);
        var cases = new List<(string Name, Func<BenchScene> Measure)> { ("Lobby", Lobby) };
        // The loop variable is new in each pass, so each delegate keeps its own machine name.
        // Nothing is measured until the chosen delegates are called below.
        foreach (var machine in Machines())
            cases.Add((machine + "Spinning", () => Spinning(machine)));
        cases.Add(("Level1AtRest", MachineAtRest));
        cases.Add(("MegaWin", MegaWin));
        if (SceneRegistered("Level4"))
            cases.Add(("Level4ScientistGame", ScientistGame));
        // The filter is a case-insensitive part of the name: "level1" picks both Level1Spinning
        // and Level1AtRest, while "spinning" picks the spinning case of each registered machine.
        var chosen = cases.Where(c => only is null || c.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
            throw new BenchException($"no case matches '{only}'");
        foreach (var (_, measure) in chosen)
            Add(report, measure());
        // A filtered run skips this extra load, which leaves LoadingToLobbyMs null and with it the
        // report's figure without the advert wait.
        if (only is null)
        {
            report.LoadingToLobbyMs = LoadingToLobby();
            progress.WriteLine($"bench: loading screen to lobby with an advert ready: {report.LoadingToLobbyMs:F0} ms");
        }
        // Read last, so that the peak covers the reference frame and all the cases that ran.
        report.PeakMemoryMb = PeakMb();
        return report;
    }

    private void Add(BenchReport report, BenchScene scene)
    {
        report.Scenes.Add(scene);
        // The peak only ever rises, so the case at which this number jumps is the one that pushed
        // memory up.
        progress.WriteLine($"bench: {scene.Name}: {scene.FrameMs:F2} ms a frame, {scene.BytesPerFrame:F0} bytes; pictures hold " +
            $"{game.Textures.ArtBytes / 1048576.0:F0} MB, clear margins left out {game.Textures.TrimmedBytes / 1048576.0:F0} MB, " +
            $"recorded drawings {game.Art.Rasterizer.DocumentBytes / 1048576.0:F0} MB; the process peaked at {PeakMb():F0} MB so far");
    }

    private static double PeakMb()
    {
        // This is the operating system's high-water mark for the whole workbench process, not the
        // game's share alone.
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024.0 * 1024.0);
    }

    private double Reference()
    {
        // The draw list is built once and replayed, so the average holds the cost of drawing it
        // and not of building it.
        var list = ReferenceFrame.Build(game.Art, BenchGame.Width, BenchGame.Height);
        for (var i = 0; i < WarmFrames; i++)
            game.ReferenceFrame(list);
        var times = new List<double>();
        for (var i = 0; i < frames; i++)
            times.Add(game.ReferenceFrame(list));
        return times.Average();
    }

    private readonly HashSet<string> _registered = [];

    /// <summary>The machines the catalogue registers, in number order.</summary>
    private IEnumerable<string> Machines() => Enumerable.Range(1, 8).Select(n => $"Level{n}").Where(SceneRegistered).ToList();

    private bool SceneRegistered(string name) => _registered.Contains(name);

    private BenchScene Lobby()
    {
        var host = game.StartGame(SceneCatalog.MainHallRoom);
        Hall();
        // RunRealTime gives null when the condition does not hold within its limit, which ends the
        // run here because the case has nothing to measure.
        var load = game.RunRealTime(host, () => Loaded(host, SceneCatalog.MainHallRoom), 30) ?? throw new BenchException("the lobby did not open");
        Settle(host, 2);
        return Measure("Lobby", host, load, idle: true);
    }

    // The way a player comes in, from the loading screen, with an advert already at hand so that the screen does
    // not wait for one: what is left is the game's own work.
    private double? LoadingToLobby()
    {
        // The answer is static and would outlive this game, so the earlier one is kept and put
        // back in the finally block even when the run throws.
        var advert = ScenesManager.InterAdIsLoad;
        try
        {
            var host = game.StartGame(null);
            Hall();
            // The game's advert service installs its own answer once it starts, so the ready one is put back each frame.
            return game.RunRealTime(host, () =>
            {
                ScenesManager.InterAdIsLoad = static () => true;
                // The lobby counts as reached only when it is loaded and the change of scene is
                // over. If that takes too long the result is null, and the report shows the figure
                // as not measured instead of the run failing.
                return Loaded(host, SceneCatalog.MainHallRoom) && !ScenesManager.Instance.IsChangingScene;
            }, 60);
        }
        finally
        {
            ScenesManager.InterAdIsLoad = advert;
        }
    }

    private BenchScene Spinning(string machine)
    {
        var host = OpenFromLobby(machine, out var load);
        var slot = Slot(host, machine);
        Rich();
        Auto(host);
        Settle(host, 1);
        // A spin is counted where the machine goes from idle to busy between two calls: idle,
        // busy, busy, idle, busy counts two. The callback runs before each frame, so it sees the
        // state the previous frame left.
        var spins = 0;
        var wasIdle = slot.isIdle;
        var scene = Measure(machine + "Spinning", host, load, idle: false, each: () =>
        {
            Keep(host);
            if (wasIdle && !slot.isIdle)
                spins++;
            wasIdle = slot.isIdle;
        });
        scene.Spins = spins;
        return scene;
    }

    private BenchScene MachineAtRest()
    {
        var host = game.StartGame("Level1");
        game.RunRealTime(host, () => Loaded(host, "Level1"), 30);
        Settle(host, 3);
        // The game starts directly in the machine's scene, so there is no load from the lobby to
        // report and null is passed.
        return Measure("Level1AtRest", host, null, idle: true);
    }

    private BenchScene MegaWin()
    {
        var host = game.StartGame("Level1");
        game.RunRealTime(host, () => Loaded(host, "Level1"), 30);
        Settle(host, 1);
        // Called before each frame as well as once up front. It pushes the panel only when none is
        // open, so the celebration starts again after it closes and copies never pile up.
        void Show()
        {
            if (UIPanelManager.Instance.IsPanelStackCountZero)
                UIPanelManager.Instance.PushPanel(UIPanelType.MegaWinPanel, new DataBase<long>(987_654_321));
        }
        Show();
        return Measure("MegaWin", host, null, idle: false, each: Show);
    }

    // Machine 4's scientist game with all four lab machines open and spinning: the game is granted the way the
    // machine's free-spin key grants it, started from its start panel, and every lab machine then opened. The game's
    // spins are topped up as they run low so it never ends while measured; the spins counted are the lab machines'.
    private BenchScene ScientistGame()
    {
        var host = OpenFromLobby("Level4", out var load);
        var slot = (CustomSlot4)Slot(host, "Level4");
        Rich();
        Settle(host, 1);
        // The free spins are granted only once the machine is idle, so that the switch of mode
        // does not land in the middle of a spin.
        if (!Until(host, () => slot.isIdle, 10))
            throw new BenchException("machine 4 never came to rest");
        slot.AddFreeSpin(slot.freeSpinPayout);
        slot.SwitchMode();
        // The panel can be on top before it accepts a tap, so the wait is for isclick too; the
        // cast and the call below rely on both.
        if (!Until(host, () => UIPanelManager.Instance.TopPanel is scientist_TriggerPanel { isclick: true }, 20))
            throw new BenchException("the scientist game's start panel never took a tap");
        ((scientist_TriggerPanel)UIPanelManager.Instance.TopPanel!).OnClick();
        var labs = slot.scientistsList;
        // The first lab machine unlocking is taken as the sign that the scientist game is running.
        // An empty list is checked first because the condition reads labs[0].
        if (labs.Count == 0 || !Until(host, () => !labs[0].IsSlotLock, 20))
            throw new BenchException("the scientist game did not open its first lab machine");
        // The collected count is raised to the highest threshold of any lab, so that it agrees
        // with all of them being opened. With thresholds of 5, 10 and 15 it becomes 15.
        slot.scientistsCurrentWildCollectNum = labs.Max(l => l.ItemCollectLockMax);
        slot.mScientistPanel?.UpdateCollect(slot.scientistsCurrentWildCollectNum);
        foreach (var lab in labs)
            lab.OpenLock();
        var spins = 0;
        var spun = new HashSet<int>();
        // Each lab has its own previous state, so two labs starting in the same frame count as two
        // spins.
        var wasPlaying = labs.Select(l => l.isPlaying).ToArray();
        var scene = Measure("Level4ScientistGame", host, load, idle: false, each: () =>
        {
            Keep(host);
            // Topping up below five leaves a few spins in hand, so the mode does not run out
            // between two checks.
            if (slot.gameInfo.freeSpins < 5)
                slot.AddFreeSpin(slot.freeSpinPayout);
            for (var i = 0; i < labs.Count; i++)
            {
                if (labs[i].isPlaying && !wasPlaying[i])
                    spins++;
                if (labs[i].isPlaying)
                    spun.Add(i);
                wasPlaying[i] = labs[i].isPlaying;
            }
        });
        // Checked after measuring, because a game that ended or a lab that locked would have made
        // the scene lighter and its figures too good.
        if (slot.CurrentModeType != SlotModeType.Free || labs.Any(l => l.IsSlotLock))
            throw new BenchException("the scientist game ended or closed a lab machine while measured");
        // The set holds the indexes of labs seen playing, so one busy lab cannot stand in for one
        // that never spun.
        if (spun.Count < labs.Count)
            throw new BenchException($"only {spun.Count} of {labs.Count} lab machines spun while measured");
        scene.Spins = spins;
        progress.WriteLine($"bench: Level4ScientistGame: {labs.Count} lab machines open, {spins} lab spins started while measured");
        return scene;
    }

    // Game frames until the condition holds, at most the given game seconds.
    private bool Until(HeadlessHost host, Func<bool> condition, float seconds)
    {
        // Seconds are counted as 60 frames each, so 10 allows at most 600 frames whatever the real
        // time taken. The condition is asked once more after the loop, so one that comes true on
        // the last frame still counts.
        for (var i = 0; i < seconds * 60 && !condition(); i++)
            game.Frame(host);
        return condition();
    }

    private HeadlessHost OpenFromLobby(string machine, out double? load)
    {
        var host = game.StartGame(SceneCatalog.MainHallRoom);
        Hall();
        game.RunRealTime(host, () => Loaded(host, SceneCatalog.MainHallRoom), 30);
        Settle(host, 1);
        // The load is asked for only after the lobby has settled, so the time covers the change to
        // the machine and not the lobby's own opening.
        ScenesManager.Instance.LoadScene(machine);
        load = game.RunRealTime(host, () => Loaded(host, machine) && !ScenesManager.Instance.IsChangingScene, 30)
            ?? throw new BenchException($"{machine} did not open from the lobby");
        return host;
    }

    private BenchScene Measure(string name, HeadlessHost host, double? load, bool idle, Action? each = null)
    {
        for (var i = 0; i < WarmFrames; i++)
        {
            // The callback runs during the warm-up too, which keeps spins and panels going so that
            // metering begins in a busy scene.
            each?.Invoke();
            game.Frame(host);
        }
        var meter = new FrameMeter();
        // The sampler starts after the warm-up and stops after the last metered frame, so it
        // covers the same frames as the meter. Without a sampler the allocations stay null.
        sampler?.Start();
        for (var i = 0; i < frames; i++)
        {
            each?.Invoke();
            var (frameMs, stepMs, bytes) = game.Frame(host);
            meter.Add(frameMs, stepMs, bytes);
        }
        var allocations = sampler?.Stop();
        return new BenchScene
        {
            Name = name,
            FrameMs = meter.MeanMs,
            FrameP99Ms = meter.P99Ms,
            StepMs = meter.StepMs,
            BytesPerFrame = meter.BytesPerFrame,
            LoadMs = load,
            Idle = idle,
            Allocations = allocations,
        };
    }

    private void Settle(HeadlessHost host, float seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
            game.Frame(host);
    }

    /// <summary>
    /// The name alone is not enough: the director must also have no scene still loading.
    /// </summary>
    private static bool Loaded(HeadlessHost host, string scene) => host.Scene.Name == scene && host.Director.Scenes.Loading == null;

    // A returning player: consent given and the rating asked, so the lobby opens on itself.
    private static void Hall()
    {
        WelcomeUICtrl.isAcceptPrivate = true;
        MainPageLogic.RateStates = 1;
    }

    private static void Rich() => DataManager.Instance.m_UserInfo.m_Balances = 1_000_000_000_000;

    private static CustomSlot Slot(HeadlessHost host, string machine) =>
        host.Scene.FindDeep(machine)?.GetComponent<CustomSlot>() ?? throw new BenchException($"the scene {machine} holds no machine");

    // Holding the spin button sets the machine spinning by itself.
    private static void Auto(HeadlessHost host)
    {
        var bar = host.Scene.FindComponents<BtnPanelBase>().FirstOrDefault() ?? throw new BenchException($"{host.Scene.Name} has no bar");
        bar.spin!.mCtrlType = btn_Spin.CtrlType.Auto;
    }

    // What a player would do while the machine spins by itself: keep the purse full and tap away a panel that waits.
    private void Keep(HeadlessHost host)
    {
        // The purse is refilled only when it drops below a thousandth of what Rich grants, so the
        // balance is not overwritten on each frame.
        if (DataManager.Instance.m_UserInfo.m_Balances < 1_000_000_000)
            Rich();
        // A tap is sent at most once in 30 frames, which leaves the panel time to react. Press and
        // release are queued together at the button's place on the screen, ahead of the frame that
        // follows.
        if (UIPanelManager.Instance.TopPanel is { Interactive: true } top && top.GetComponent<Button>() is { Interactable: true } button
            && Duvrantel.Stage.Time.FrameCount % 30 == 0)
        {
            var at = host.ScreenPointOf(button.Owner);
            game.Input.Pointer.Add(new PointerInput(PointerAction.Down, at));
            game.Input.Pointer.Add(new PointerInput(PointerAction.Up, at));
        }
    }
}
