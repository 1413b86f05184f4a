/*
 * Runs the window from start to exit. The constructor starts background loading, LoadContent waits
 * for the art and starts the director, and Update and Draw then alternate until OnExiting shuts
 * the game down. Window events and pointer readings gather in one input frame, which Update passes
 * to the director's step and then clears. Draw turns the director's draw list into pixels through
 * the renderer and its texture cache. Resizing updates the director's screen size and the art's
 * scale.
 */
using Duvrantel.Desktop.Art;
using Duvrantel.Desktop.Audio;
using Duvrantel.Desktop.Platform;
using Duvrantel.Desktop.Rendering;
using Duvrantel.Desktop.Text;
using Duvrantel.Game.Framework;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaInput = Microsoft.Xna.Framework.Input;

namespace Duvrantel.Desktop;

/// <summary>
/// The desktop window: it gathers input, steps the stage once a frame with the real elapsed time, and draws the
/// stage's draw list. It idles while minimised; closing it ends the game cleanly.
/// </summary>
public sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    private readonly DesktopOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly InputFrame _input = new();
    private readonly Task<SoundLibrary> _soundLibrary;
    private readonly Task<DesktopArtStore> _artStore;
    private Task<SkiaSharp.SKBitmap?>? _icon;
    /// <summary>
    /// Starts as a silent device so that OnExiting can call StopAll even if LoadContent never
    /// replaced it.
    /// </summary>
    private ISoundDevice _sound = new SilentSoundDevice();
    private DesktopArtStore? _art;
    private TextureCache? _textures;
    private DrawListRenderer? _renderer;
    private Director? _director;
    private bool _mouseFromSdl;
    private XnaInput.MouseState _lastMouse;
    /// <summary>
    /// The scale in force when the textures were last cleared, not the latest one; OnResize
    /// measures drift against it.
    /// </summary>
    private float _lastScale;
    private bool _screenSaverOff;
    private readonly System.Diagnostics.Stopwatch _frameClock = System.Diagnostics.Stopwatch.StartNew();

    public DesktopGame(DesktopOptions options)
    {
        HeapTrim.Configure();
        _options = options;
        // Reading the sound sources, listing the pictures and drawing the icon need no window: they run on workers
        // while it opens, and the first picture drawn readies the picture code for the loading screen's.
        var artRoot = Path.Combine(ResourceRoot, "art");
        _soundLibrary = SoundFactory.LoadLibraryAsync();
        _artStore = Task.Run(() => new DesktopArtStore(artRoot));
        // Runs only if the art store was built. Otherwise this task ends cancelled, and the
        // store's own failure surfaces in LoadContent.
        _icon = _artStore.ContinueWith(store => WindowIcon.Draw(store.Result.Rasterizer, artRoot),
            CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (width, height) = options.FitTo(mode.Width, mode.Height);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // With a variable step, Update receives the real elapsed time, and PaceFrame does the
        // limiting.
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Duvrantel";
    }

    public int ExitCode { get; private set; }

    public static string ResourceRoot => Path.Combine(AppContext.BaseDirectory, "resources");

    protected override void Initialize()
    {
        // The base call runs LoadContent, so the director already exists when the handlers below
        // are attached.
        base.Initialize();
        _mouseFromSdl = MouseWatch.Install();
        Window.KeyDown += (_, e) => _input.Keys.Add((KeyMap.From(e.Key), true));
        Window.KeyUp += (_, e) => _input.Keys.Add((KeyMap.From(e.Key), false));
        Window.TextInput += (_, e) =>
        {
            // Backspace, Enter and the like can arrive as text too; they are left to the key
            // events.
            if (!char.IsControl(e.Character))
                _input.Typed.Append(e.Character);
        };
        Window.ClientSizeChanged += (_, _) => OnResize();
    }

    protected override void LoadContent()
    {
        _sound = SoundFactory.Create(_soundLibrary);
        // Blocks until the worker finishes. GetResult rethrows the worker's own exception, not an
        // AggregateException around it.
        _art = _artStore.GetAwaiter().GetResult();
        _textures = new TextureCache(GraphicsDevice, _art.Rasterizer);
        // The cache needs the store's rasterizer to be built, so the link back from store to cache
        // can only be set afterwards.
        _art.Textures = _textures;
        _renderer = new DrawListRenderer(GraphicsDevice, _textures);
        var size = new System.Numerics.Vector2(GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight);
        _art.Scale = _lastScale = CanvasScale(size);
        var services = new StageServices
        {
            Art = _art,
            Text = new SkiaTextMeasurer(),
            Sound = _sound,
            ResourceRoot = ResourceRoot,
        };
        _director = Director.Start(services, size);
        // One line a scene change, so whoever runs the program can follow where it is.
        _director.Scenes.Activated += scene => Console.WriteLine($"scene: {scene.Name}");
        Duvrantel.Game.Data.Bridge.DeviceServices.Current = new Duvrantel.Device.DesktopDevice();
        Duvrantel.Device.Store.DesktopPlugins.Install();
        try
        {
            GameApp.Start(_director, _options.Launch);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IOException)
        {
            // Program catches this type and prints its message with exit code 4; exception types
            // outside the filter pass through unchanged.
            throw new StartupException(e.Message, e);
        }
    }

    /// <summary>Pixels per canvas unit of a screen this size, for preparing pictures.</summary>
    private static float CanvasScale(System.Numerics.Vector2 size)
    {
        // Averaging the logarithms gives the geometric mean of the two ratios. A 3840x1080 screen
        // has logarithms 1 and 0, so the scale is 2^0.5, about 1.41.
        var logW = MathF.Log2(size.X / 1920f);
        var logH = MathF.Log2(size.Y / 1080f);
        return MathF.Pow(2, (logW + logH) / 2);
    }

    private void OnResize()
    {
        var bounds = Window.ClientBounds;
        // An empty client area has no usable scale, since the logarithm of 0 is minus infinity, so
        // the previous size is kept.
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        _graphics.PreferredBackBufferWidth = bounds.Width;
        _graphics.PreferredBackBufferHeight = bounds.Height;
        _graphics.ApplyChanges();
        var size = new System.Numerics.Vector2(bounds.Width, bounds.Height);
        if (_director != null)
            _director.ScreenSize = size;
        if (_art != null)
        {
            var scale = CanvasScale(size);
            _art.Scale = scale;
            // Cached textures survive small changes: from a scale of 1, they are cleared only
            // above 1.6 or below 0.625. The reference moves only on a clear, so many small resizes
            // still add up to one.
            if (scale > _lastScale * 1.6f || scale < _lastScale / 1.6f)
            {
                _textures?.Clear();
                _lastScale = scale;
            }
        }
    }

    private bool Minimised => Window.Handle != IntPtr.Zero && (SafeFlags() & Sdl.WindowMinimized) != 0;

    /// <summary>
    /// A missing SDL library reads as no flags, so the window counts as not minimised and the game
    /// keeps stepping.
    /// </summary>
    private uint SafeFlags()
    {
        try
        {
            return Sdl.GetWindowFlags(Window.Handle);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }

    protected override void Update(GameTime gameTime)
    {
        if (_director == null)
            return;
        // The director does not step while minimised, and input already gathered stays in the
        // frame until the first step afterwards. The sleep limits this check to about 20 a second.
        if (Minimised)
        {
            SuppressDraw();
            Thread.Sleep(50);
            return;
        }
        ApplyIconWhenDrawn();
        PaceFrame();
        GatherPointer();
        _director.Step((float)gameTime.ElapsedGameTime.TotalSeconds, _input);
        // Clearing only after the step means each key, character and pointer event reaches one
        // step.
        _input.Clear();
        if (_director.KeepScreenAwake && !_screenSaverOff)
        {
            // Set before the call, so a missing library is not tried again every frame.
            _screenSaverOff = true;
            try
            {
                Sdl.DisableScreenSaver();
            }
            catch (DllNotFoundException)
            {
            }
        }
        if (_director.QuitRequested)
            Exit();
        base.Update(gameTime);
    }

    private void ApplyIconWhenDrawn()
    {
        if (_icon is not { IsCompleted: true } icon)
            return;
        // Dropping the field makes this method the bitmap's owner; Dispose handles only an icon
        // that was never taken here.
        _icon = null;
        if (icon.IsCompletedSuccessfully)
        {
            using var bitmap = icon.Result;
            WindowIcon.Apply(Window.Handle, bitmap);
        }
        else if (icon.Exception is { } e)
            Console.Error.WriteLine($"The window icon could not be drawn: {e.GetBaseException().Message}");
    }

    /// <summary>
    /// Keeps to the frame rate the game asks for where vertical sync does not hold the loop back (software
    /// drawing, some virtual displays), so the game never spins the processor for frames nobody sees.
    /// </summary>
    private void PaceFrame()
    {
        // The floor of 15 also covers a zero or negative rate. At 60 the target is 16.7 ms; if 10
        // ms have passed, 6.7 are left and the sleep takes 5.7, leaving 1 ms for a late wake-up.
        var target = 1.0 / Math.Max(15, Time.TargetFrameRate);
        var left = target - _frameClock.Elapsed.TotalSeconds;
        if (left > 0.002)
            Thread.Sleep(TimeSpan.FromSeconds(left - 0.001));
        // Restarting after the wait makes the next reading include this frame's own work.
        _frameClock.Restart();
    }

    private void GatherPointer()
    {
        if (_mouseFromSdl)
        {
            MouseWatch.DrainInto(_input.Pointer);
            return;
        }
        var m = XnaInput.Mouse.GetState();
        var pos = new System.Numerics.Vector2(m.X, m.Y);
        // The move goes in ahead of any button change, so a press finds the pointer already in
        // place. Polling compares two snapshots, so a press and release between them leaves no
        // trace.
        if (m.X != _lastMouse.X || m.Y != _lastMouse.Y)
            _input.Pointer.Add(new PointerInput(PointerAction.Move, pos));
        if (m.LeftButton != _lastMouse.LeftButton)
            _input.Pointer.Add(new PointerInput(
                m.LeftButton == XnaInput.ButtonState.Pressed ? PointerAction.Down : PointerAction.Up, pos));
        _lastMouse = m;
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        if (_director != null && _renderer != null && _textures != null)
        {
            _textures.BeginFrame();
            var list = _director.Draw();
            var pp = GraphicsDevice.PresentationParameters;
            // Uses the back buffer's real size, which is what the projection and the clip
            // rectangles must match.
            _renderer.Render(list, pp.BackBufferWidth, pp.BackBufferHeight);
            _textures.EndFrame();
        }
        base.Draw(gameTime);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // A failed shutdown is reported through the exit code, and the mouse watch and sound are
        // still stopped below.
        try
        {
            GameApp.Shutdown();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Closing: {e.Message}");
            ExitCode = 1;
        }
        MouseWatch.Uninstall();
        _sound.StopAll();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _renderer?.Dispose();
            _textures?.Dispose();
            (_sound as IDisposable)?.Dispose();
            // Reached when the game closes before Update could apply the finished icon; the result
            // is null when the art has none.
            if (_icon is { IsCompletedSuccessfully: true } icon)
                icon.Result?.Dispose();
        }
        base.Dispose(disposing);
    }
}
