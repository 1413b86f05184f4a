using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Stage;

/// <summary>
/// Steps the game one frame at a time for a host: the host hands in time and input, the director runs the frame
/// loop and hands back what to draw. One director is current at a time; <see cref="Start"/> makes a fresh one.
/// </summary>
public sealed class Director
{
    private static Director? _current;
    private float _fixedAccumulator;
    private readonly DrawList _drawList = new();

    private Director(StageServices services)
    {
        Services = services;
        Lifecycle = new Lifecycle();
        Scenes = new SceneManager();
        Routines = new RoutineRunner();
        Input = new InputState();
        Pointer = new PointerRouter();
        Renderer = new SceneRenderer();
        Resources = new ResourceStore(services);
    }

    public static Director Current => _current ?? throw new InvalidOperationException("No stage has been started");

    public static bool HasCurrent => _current != null;

    /// <summary>Ends any running game and starts a fresh stage on these services.</summary>
    public static Director Start(StageServices services, Vector2 screenSize)
    {
        _current?.Shutdown();
        Time.Reset();
        var d = new Director(services) { ScreenSize = screenSize };
        _current = d;
        Tweens.TweenEngine.Current = new Tweens.TweenEngine();
        Tweens.TweenEngine.Current.Error += e => Log.Error("Tween", e);
        return d;
    }

    public StageServices Services { get; }
    public IArtStore Art => Services.Art;
    internal Lifecycle Lifecycle { get; }
    public SceneManager Scenes { get; }
    public ResourceStore Resources { get; }
    public RoutineRunner Routines { get; }
    public InputState Input { get; }
    public PointerRouter Pointer { get; }
    internal SceneRenderer Renderer { get; }

    /// <summary>The window's drawable size in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Set when the game asks to quit; the host closes the window.</summary>
    public bool QuitRequested { get; private set; }

    public int ActiveComponents => Lifecycle.ActiveCount;

    /// <summary>Asks the host to keep the screen from dimming or sleeping while the game runs.</summary>
    public bool KeepScreenAwake { get; set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real seconds with the input gathered for it.</summary>
    public void Step(float deltaSeconds, InputFrame input)
    {
        var unscaled = Math.Clamp(deltaSeconds, 0f, Time.MaximumDelta);
        Time.UnscaledDelta = unscaled;
        Time.Delta = unscaled * Time.Scale;
        Time.Elapsed += Time.Delta;
        Time.UnscaledElapsed += unscaled;
        Time.FrameCount++;

        Input.BeginFrame(input);
        Pointer.Dispatch(input, Renderer.Targets);

        _fixedAccumulator += Time.Delta;
        var fixedQuiet = false;
        while (_fixedAccumulator >= Time.FixedDelta - 1e-6f)
        {
            _fixedAccumulator -= Time.FixedDelta;
            // A fixed step that ran no component and resumed no routine changed nothing, so the next one in this
            // frame would find everything as it was and do nothing either: a long frame skips the empty passes.
            if (fixedQuiet)
                continue;
            var ran = Lifecycle.RunFixed();
            fixedQuiet = !Routines.Step(fixedPhase: true) && !ran;
        }

        Lifecycle.RunStarts();
        Lifecycle.RunFrame();
        Tweens.TweenEngine.Current.Step(Time.Delta, unscaled);
        Routines.Step(fixedPhase: false);
        Lifecycle.RunAfterFrame();
        Lifecycle.FlushDestroys();
        Scenes.ActivatePending();
        Lifecycle.FlushDestroys();
    }

    /// <summary>Lays out and draws the active scene; the list is reused from frame to frame.</summary>
    public DrawList Draw()
    {
        Renderer.Draw(Scenes.Active, _drawList);
        return _drawList;
    }

    /// <summary>
    /// Lays the active scene out and finds where it takes pointer presses, as <see cref="Draw"/> does, but draws
    /// nothing: for a host that nobody watches and that only needs the next frame's input to land where it should.
    /// </summary>
    public void Layout() => Renderer.Draw(Scenes.Active, _drawList, paint: false);

    private void Shutdown()
    {
        foreach (var root in Scenes.Active.Roots.ToArray())
            Lifecycle.DestroyNow(root);
        Routines.Clear();
        Services.Sound.StopAll();
    }
}
