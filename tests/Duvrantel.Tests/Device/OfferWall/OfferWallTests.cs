/*
 * Runs OfferWallController on a headless stage against a real HTTP server on loopback, to check
 * how a fetched percentage and a draw decide whether the offer wall is connected. Run installs a
 * HostDevice and a fixed draw, adds the controller to a scene object and steps the stage until it
 * is done. The outcome is then read from the stored preference and from the wall. The plugins, the
 * current device and the draw are static, so the constructor and Dispose set them up and clear
 * them around each test.
 */
using System.Net;
using System.Net.Sockets;
using Duvrantel.Device.OfferWall;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Shop.OfferWall;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Device.OfferWall;

/// <summary>A device whose settings name a web host, with preferences in memory.</summary>
internal sealed class HostDevice(string webHost) : IDevice
{
    public GamePlatform Platform => GamePlatform.Android;
    public string DeviceModel => "test";
    public string ApplicationVersion => "1";
    /// <summary>
    /// Created once per device, so a second controller on the same device finds what the first one
    /// stored.
    /// </summary>
    public IPreferences Preferences { get; } = new MemoryPreferences();
    public GameSettings Settings { get; } = new() { WebHost = webHost, OfferWallKey = "key" };
    public void OpenUrl(string url) { }
    public INativeSdk BindSdk(string className) => throw new InvalidOperationException();
    public INativeCrashHandler BindCrashHandler(string className) => throw new InvalidOperationException();
}

/// <summary>A web server on loopback that answers every GET with one status and body, and counts the requests.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly HttpStatusCode _status;
    private readonly byte[] _body;

    public LoopbackServer(HttpStatusCode status, string body) : this(status, System.Text.Encoding.UTF8.GetBytes(body)) { }

    public LoopbackServer(HttpStatusCode status, byte[] body)
    {
        _status = status;
        _body = body;
        // Port 0 makes the system pick a free port. The probe only learns the number and lets go
        // of it, since the listener's prefix needs an explicit port.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Host = "http://127.0.0.1:" + port;
        _listener.Prefixes.Add(Host + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Host { get; }

    public List<string> Paths { get; } = [];

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                // Closing the listener makes the pending wait throw, which is how the loop
                // normally ends.
                return;
            }
            // Recorded before the response is sent, so a client that has its answer can rely on
            // the request being listed.
            lock (Paths)
                Paths.Add(context.Request.HttpMethod + " " + context.Request.Url!.AbsolutePath);
            context.Response.StatusCode = (int)_status;
            await context.Response.OutputStream.WriteAsync(_body);
            context.Response.Close();
        }
    }

    public void Dispose() => _listener.Close();
}

public sealed class OfferWallTests : IDisposable
{
    private readonly Duvrantel.Stage.Hosting.HeadlessHost Host = StageFixture.Start();
    private readonly DesktopOfferWall _wall = new();
    private readonly HttpTextClient _web = new();

    private static readonly Func<double> GameDraw = OfferWallController.Draw;

    public OfferWallTests()
    {
        PlatformPlugins.Clear();
        PlatformPlugins.OfferWall = _wall;
        PlatformPlugins.Web = _web;
    }

    /// <summary>
    /// The reply arrives outside the stage's own stepping, so the stage is stepped with short
    /// pauses for up to ten seconds. The device and the draw are set before the component is added,
    /// so it meets them from its first step.
    /// </summary>
    private OfferWallController Run(string webHost, double draw = 0.5)
    {
        DeviceServices.Current = new HostDevice(webHost);
        OfferWallController.Draw = () => draw;
        var controller = new SceneObject("OfferWall").AddComponent<OfferWallController>();
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!controller.Done && DateTime.UtcNow < until)
        {
            Host.Step();
            Thread.Sleep(2);
        }
        Assert.True(controller.Done, "the enrolment did not finish");
        return controller;
    }

    /// <summary>
    /// The default of -1 tells a missing value apart from a stored 0.
    /// </summary>
    private static int Stored(OfferWallController c) => DeviceServices.Preferences.GetInt(c.key, -1);

    /// <summary>
    /// A draw below the percentage stores 1 and leaves the wall unconnected; otherwise 0 is stored
    /// and the wall connects. With 70, a draw of 0.5 gives 1 and a draw of 0.7 gives 0. Unusable
    /// text and an error status give 0 as well.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, "70", 0.5, 1, false)]
    [InlineData(HttpStatusCode.OK, " 70\n", 0.7, 0, true)]
    [InlineData(HttpStatusCode.OK, "150", 1.0, 1, false)]
    [InlineData(HttpStatusCode.OK, "0", 0.001, 0, true)]
    [InlineData(HttpStatusCode.OK, "-5", 0.5, 0, true)]
    [InlineData(HttpStatusCode.OK, "", 0.5, 0, true)]
    [InlineData(HttpStatusCode.OK, "seventy", 0.5, 0, true)]
    [InlineData(HttpStatusCode.NotFound, "70", 0.5, 0, true)]
    public void The_percentage_is_fetched_once_from_the_web_host(HttpStatusCode status, string body, double draw, int stored, bool connected)
    {
        using var server = new LoopbackServer(status, body);
        // The host ends in a slash here, yet the path requested must still begin with a single
        // one.
        var controller = Run(server.Host + "/", draw);
        Assert.Equal(["GET /images/duvrantel.txt"], server.Paths);
        Assert.Equal((stored, connected), (Stored(controller), _wall.IsConnected));

        // A later launch reads the stored outcome and asks nothing.
        var again = new SceneObject("OfferWall2").AddComponent<OfferWallController>();
        Host.Step(3);
        Assert.True(again.Done);
        Assert.Single(server.Paths);
        // Still one after the second controller, so the stored outcome does not connect the wall
        // again.
        Assert.Equal(connected ? 1 : 0, _wall.Connects);
    }

    [Fact]
    public void With_no_web_host_nothing_is_sent_and_it_counts_as_a_failure()
    {
        // A draw of 0.001 falls below even one percent, so the stored 0 comes from the failure and
        // not from the draw.
        var controller = Run("", draw: 0.001);
        Assert.Equal(0, Stored(controller));
        Assert.True(_wall.IsConnected);
    }

    [Fact]
    public void An_unreachable_host_counts_as_a_failure()
    {
        using var server = new LoopbackServer(HttpStatusCode.OK, "100");
        var host = server.Host;
        // Closing the server early leaves its address with nothing listening. Had the 100 been
        // served, this draw would have stored 1.
        server.Dispose();
        var controller = Run(host, draw: 0.001);
        Assert.Equal(0, Stored(controller));
        Assert.True(_wall.IsConnected);
    }

    public void Dispose()
    {
        PlatformPlugins.Clear();
        OfferWallController.Draw = GameDraw;
        DeviceServices.Current = null!;
        _web.Dispose();
    }
}
