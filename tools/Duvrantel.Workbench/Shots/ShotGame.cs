/*
 * Runs the whole list of cases inside one Update call and then exits, since a graphics device is
 * needed but a running game is not. For each case TakeAll clears the data folder, starts the game
 * in a new headless host, waits for the scene, runs the case's preparation and settle time, and
 * draws one frame into a shared target that Save writes out. The art store, texture cache and
 * renderer are kept from case to case. Written and Failures are filled along the way and are
 * complete once the run ends.
 */
using Duvrantel.Desktop;
using Duvrantel.Desktop.Art;
using Duvrantel.Desktop.Rendering;
using Duvrantel.Desktop.Text;
using Duvrantel.Game.Framework;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Duvrantel.Workbench.Shots;

/// <summary>
/// Takes the pictures: the real renderer draws each case into an off-screen target, which is written as PNG.
/// The game runs on a manual clock, so a case looks the same every time.
/// </summary>
internal sealed class ShotGame : Microsoft.Xna.Framework.Game
{
    private readonly IReadOnlyList<ShotCase> _cases;
    private readonly string _outDir;
    private readonly int _width;
    private readonly int _height;
    private readonly string _dataDir;
    private bool _done;

    public ShotGame(IReadOnlyList<ShotCase> cases, string outDir, int width, int height)
    {
        _cases = cases;
        _outDir = outDir;
        _width = width;
        _height = height;
        // The process id keeps two runs at the same time from deleting each other's records.
        _dataDir = Path.Combine(Path.GetTempPath(), "duvrantel-shots-" + Environment.ProcessId);
        // This is only the window's size. The pictures take theirs from the render target, which
        // is made with the requested width and height.
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 640, PreferredBackBufferHeight = 360 };
        IsFixedTimeStep = false;
    }

    public List<string> Written { get; } = new();
    public List<string> Failures { get; } = new();

    protected override void Update(GameTime gameTime)
    {
        if (_done)
            return;
        // Set before the work starts, so a further Update cannot begin a second run, even if the
        // first one throws.
        _done = true;
        try
        {
            TakeAll();
        }
        finally
        {
            Exit();
        }
    }

    private void TakeAll()
    {
        Directory.CreateDirectory(_outDir);
        var artRoot = Path.Combine(DesktopGame.ResourceRoot, "art");
        var art = new DesktopArtStore(artRoot);
        using var textures = new TextureCache(GraphicsDevice, art.Rasterizer);
        using var renderer = new DrawListRenderer(GraphicsDevice, textures);
        using var target = new RenderTarget2D(GraphicsDevice, _width, _height, false, SurfaceFormat.Color, DepthFormat.None);
        var size = new System.Numerics.Vector2(_width, _height);
        foreach (var shot in _cases)
        {
            // Each case starts from a fresh record, so a balance or level one case leaves never shows in the next.
            if (Directory.Exists(_dataDir))
                Directory.Delete(_dataDir, recursive: true);
            // The count is shared by the whole process, so it is reset here to charge errors to
            // the case that logged them.
            Log.ResetErrorCount();
            var services = new StageServices
            {
                Art = art,
                Text = new SkiaTextMeasurer(),
                Sound = new SilentSoundDevice(HeadlessHost.ClipsIn(Path.Combine(DesktopGame.ResourceRoot, "sound"))),
                ResourceRoot = DesktopGame.ResourceRoot,
                Clock = new ManualWallClock(new DateTime(2026, 6, 1, 20, 0, 0)),
            };
            var host = new HeadlessHost(services, size);
            Game.DevTools.DebugTools.Enabled = shot.DevTools;
            // The fixed seed and the manual clock keep draws and times the same from run to run.
            GameApp.Start(host.Director, new LaunchOptions { Debug = true, Scene = shot.Scene, DataDir = _dataDir, Seed = 7 });
            // Pictures drawn ahead wait for their upload, which each frame makes, so the wait uploads as it goes.
            host.RunUntil(() =>
            {
                textures.BeginFrame();
                return host.Scene.Name == shot.Scene && host.Director.Scenes.Loading == null;
            }, 30);
            // A case without a preparation shows its start scene after the settle time alone.
            shot.Prepare?.Invoke(host);
            host.StepSeconds(shot.SettleSeconds);
            GraphicsDevice.SetRenderTarget(target);
            GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
            textures.BeginFrame();
            renderer.Render(host.Director.Draw(), _width, _height);
            // The target must be released before its pixels can be read back in Save.
            GraphicsDevice.SetRenderTarget(null);
            var file = Path.Combine(_outDir, shot.Name + ".png");
            Save(target, file);
            Written.Add(file);
            // A case that logged errors still has its picture written, so it appears in both
            // lists.
            if (Log.ErrorCount > 0)
                Failures.Add($"{shot.Name}: {Log.ErrorCount} error(s) logged");
        }
        if (Directory.Exists(_dataDir))
            Directory.Delete(_dataDir, recursive: true);
    }

    private static void Save(RenderTarget2D target, string file)
    {
        // Four bytes a pixel, one for each channel: a target of 1280 by 720 needs 3,686,400.
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        var info = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        // One straight copy is enough because both sides hold rows of width times four bytes with
        // no padding and the same channel order.
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(file, data.ToArray());
    }
}
