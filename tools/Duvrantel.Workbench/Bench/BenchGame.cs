using System.Diagnostics;
using Duvrantel.Desktop;
using Duvrantel.Desktop.Art;
using Duvrantel.Desktop.Rendering;
using Duvrantel.Desktop.Text;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Duvrantel.Workbench.Bench;

/// <summary>
/// Runs the benchmark inside the real renderer: every frame is stepped, drawn into a full-size target and waited
/// for, so that what is measured is what a player's machine would do. The reference frame is measured in the same
/// run, which makes the figures comparable between machines.
/// </summary>
internal sealed class BenchGame : Microsoft.Xna.Framework.Game
{
    public const int Width = 1920;
    public const int Height = 1080;

    private readonly Action<BenchGame> _work;
    private readonly Color[] _pixel = new Color[1];
    private readonly InputFrame _input = new();
    private DesktopArtStore? _art;
    private TextureCache? _textures;
    private DrawListRenderer? _renderer;
    private RenderTarget2D? _target;
    private RenderTarget2D? _probe;
    private SpriteBatch? _batch;
    private bool _done;

    public BenchGame(Action<BenchGame> work)
    {
        HeapTrim.Configure();
        _work = work;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 640, PreferredBackBufferHeight = 360, SynchronizeWithVerticalRetrace = false };
        IsFixedTimeStep = false;
        DataFolder = Path.Combine(Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath(), "duvrantel-bench-" + Environment.ProcessId);
    }

    public string DataFolder { get; }

    public string GlRenderer { get; private set; } = "";

    public Exception? Failure { get; private set; }

    public DesktopArtStore Art => _art!;

    public TextureCache Textures => _textures!;

    /// <summary>Pictures and lettering held by the renderer now.</summary>
    public int TextureCount => _textures!.ArtCount + _textures.TextCount;

    public InputFrame Input => _input;

    protected override void Update(GameTime gameTime)
    {
        if (_done)
            return;
        _done = true;
        try
        {
            Prepare();
            _work(this);
        }
        catch (Exception e)
        {
            Failure = e;
        }
        finally
        {
            _target?.Dispose();
            _probe?.Dispose();
            _batch?.Dispose();
            _renderer?.Dispose();
            _textures?.Dispose();
            GameApp.Shutdown();
            DataManager.Reset();
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException)
            {
            }
            Exit();
        }
    }

    private void Prepare()
    {
        GlRenderer = GlInfo.Renderer();
        _art = new DesktopArtStore(Path.Combine(DesktopGame.ResourceRoot, "art")) { Scale = 1f };
        _textures = new TextureCache(GraphicsDevice, _art.Rasterizer);
        _art.Textures = _textures;
        _renderer = new DrawListRenderer(GraphicsDevice, _textures);
        _target = new RenderTarget2D(GraphicsDevice, Width, Height, false, SurfaceFormat.Color, DepthFormat.None);
        _probe = new RenderTarget2D(GraphicsDevice, 1, 1, false, SurfaceFormat.Color, DepthFormat.None);
        _batch = new SpriteBatch(GraphicsDevice);
        GraphicsDevice.SetRenderTarget(_target);
    }

    /// <summary>A fresh game on a stage of its own, started in debug mode straight into a scene, or at the loading screen.</summary>
    public HeadlessHost StartGame(string? scene, int seed = 7)
    {
        GameApp.Shutdown();
        DataManager.Reset();
        var services = new StageServices
        {
            Art = _art!,
            Text = new SkiaTextMeasurer(),
            Sound = new SilentSoundDevice(HeadlessHost.ClipsIn(Path.Combine(DesktopGame.ResourceRoot, "sound"))),
            ResourceRoot = DesktopGame.ResourceRoot,
            Clock = new ManualWallClock(new DateTime(2026, 6, 1, 20, 0, 0)),
        };
        var host = new HeadlessHost(services, new System.Numerics.Vector2(Width, Height));
        GameApp.Start(host.Director, new LaunchOptions { Debug = true, Scene = scene, DataDir = DataFolder, Seed = seed });
        return host;
    }

    /// <summary>Steps and draws frames in real time until the condition holds; the milliseconds it took, or null.</summary>
    public double? RunRealTime(HeadlessHost host, Func<bool> condition, double maxSeconds)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > maxSeconds)
                return null;
            var now = clock.Elapsed.TotalSeconds;
            Frame(host, (float)Math.Clamp(now - last, 1e-3, Time.MaximumDelta));
            last = now;
        }
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>One frame of the game: step, draw, and wait until the picture is finished.</summary>
    public (double FrameMs, double StepMs, long Bytes) Frame(HeadlessHost host, float seconds = 1f / 60f)
    {
        var bytes0 = GC.GetAllocatedBytesForCurrentThread();
        var t0 = Stopwatch.GetTimestamp();
        host.Director.Step(seconds, _input);
        _input.Clear();
        var t1 = Stopwatch.GetTimestamp();
        Draw(host.Director.Draw());
        var bytes1 = GC.GetAllocatedBytesForCurrentThread();
        Finish();
        var t2 = Stopwatch.GetTimestamp();
        return (Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds, Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds, bytes1 - bytes0);
    }

    /// <summary>The reference frame's cost: draw and wait, nothing stepped.</summary>
    public double ReferenceFrame(DrawList list)
    {
        var t0 = Stopwatch.GetTimestamp();
        Draw(list);
        Finish();
        return Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }

    private void Draw(DrawList list)
    {
        GraphicsDevice.Clear(Color.Black);
        _textures!.BeginFrame();
        _renderer!.Render(list, Width, Height);
        _textures.EndFrame();
    }

    // Reading a pixel back waits until every command before it has been carried out. The frame is first drawn
    // into one pixel, because reading from the full-size target would copy all of it into a new array each time.
    private void Finish()
    {
        GraphicsDevice.SetRenderTarget(_probe);
        _batch!.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp);
        _batch.Draw(_target, new Rectangle(0, 0, 1, 1), Color.White);
        _batch.End();
        _probe!.GetData(_pixel);
        // Presenting is where the device deletes the textures released since the last frame, as in the game.
        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Present();
        GraphicsDevice.SetRenderTarget(_target);
    }
}
