/*
 * Runs FileHelper's package routines from end to end: a zip built in memory is served by a
 * loopback server or written to a folder, then fetched, stored and opened. Run starts a routine on
 * a component and steps the headless stage until its callback has fired. The constructor points
 * the static plugins, data root and debug log at this test's own client, folder and error list,
 * and Dispose undoes that.
 */
using System.Collections;
using System.IO.Compression;
using System.Net;
using Duvrantel.Device.OfferWall;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Device.OfferWall;
using Duvrantel.Tests.Stage;
using GameUtil = Duvrantel.Game.Util.Util;
using LogLevel = Duvrantel.Game.Util.LogLevel;

namespace Duvrantel.Tests.Game.Util;

public sealed class FileHelperPackageTests : IDisposable
{
    private readonly HeadlessHost _host = StageFixture.Start();
    private readonly HttpTextClient _web = new();
    private readonly string _root = Directory.CreateTempSubdirectory("packages").FullName;
    private readonly List<string> _errors = [];
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the log settings from
    /// before they are replaced there.
    /// </summary>
    private readonly (bool, Action<LogLevel, string>) _log = (Debug.Enable, Debug.Sink);

    /// <summary>
    /// Routines are started through a component, so Run needs one, and it has no behaviour of its
    /// own.
    /// </summary>
    private sealed class Runner : Component;

    public FileHelperPackageTests()
    {
        PlatformPlugins.Clear();
        PlatformPlugins.Web = _web;
        GameUtil.DataRoot = _root;
        Debug.Sink = (level, text) =>
        {
            if (level == LogLevel.Error)
                _errors.Add(text);
        };
        Debug.Enable = true;
    }

    public void Dispose()
    {
        (Debug.Enable, Debug.Sink) = _log;
        GameUtil.DataRoot = "";
        // The client is unplugged before it is disposed, so the plugins do not hand out a disposed
        // one.
        PlatformPlugins.Clear();
        _web.Dispose();
        Directory.Delete(_root, true);
    }

    private static byte[] Package(params (string Name, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so this block must end
        // before ToArray; leaveOpen keeps the memory stream usable after that.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text) in files)
            {
                // In Create mode an archive allows one open entry at a time, so each writer is
                // closed before the next begins.
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }

    private void Run(IEnumerator routine, Func<bool> done)
    {
        new SceneObject("Packages").AddComponent<Runner>().StartRoutine(routine);
        // The limit is real time, not stage time, because the server's answer does not depend on
        // how many frames are stepped.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!done() && DateTime.UtcNow < until)
        {
            _host.Step();
            Thread.Sleep(2);
        }
        Assert.True(done(), "the routine did not call back");
    }

    private ResourcePackage? DownloadAndLoad(string url)
    {
        // A null package is a valid answer, so a separate flag tells that the callback has run.
        var called = false;
        ResourcePackage? package = null;
        Run(FileHelper.IEDownloadAndLoadPackage(url, p => (called, package) = (true, p)), () => called);
        return package;
    }

    [Fact]
    public void A_package_is_downloaded_once_stored_and_opened()
    {
        using var server = new LoopbackServer(HttpStatusCode.OK, Package(("config/level.json", "{\"a\":1}"), ("art/x.svg", "<svg/>")));
        var package = DownloadAndLoad(server.Host + "/res/pack.zip");

        Assert.NotNull(package);
        Assert.Equal("{\"a\":1}", package.ReadText("config/level.json"));
        Assert.Equal(["art/x.svg", "config/level.json"], package.Names.Order());
        Assert.Null(package.ReadBytes("none"));
        Assert.True(File.Exists(FileHelper.DownloadedPackagePath));

        // The stored file is used as it is: nothing more is asked of the server.
        Assert.NotNull(DownloadAndLoad(server.Host + "/res/pack.zip"));
        Assert.Equal(["GET /res/pack.zip"], server.Paths);
        Assert.Empty(_errors);
    }

    /// <summary>
    /// A 404 leaves no file, while a 200 with a damaged body is stored and fails only on opening.
    /// The start of the error text tells the two steps apart.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.NotFound, false)]
    [InlineData(HttpStatusCode.OK, true)]
    public void A_failed_download_stores_nothing_and_a_damaged_package_does_not_open(HttpStatusCode status, bool stored)
    {
        using var server = new LoopbackServer(status, "not a package");
        Assert.Null(DownloadAndLoad(server.Host + "/pack.zip"));
        Assert.Equal(stored, File.Exists(FileHelper.DownloadedPackagePath));
        Assert.Single(_errors);
        Assert.StartsWith(stored ? "error in LoadPackage " : "error in DownloadPackage: ", _errors[0]);
    }

    [Fact]
    public void An_unreachable_host_or_no_address_calls_back_without_a_file()
    {
        using var server = new LoopbackServer(HttpStatusCode.OK, Package(("a", "b")));
        var host = server.Host;
        // The address is read first, then the server stops, so the URL is well formed but nobody
        // answers.
        server.Dispose();
        foreach (var url in new[] { host + "/pack.zip", "" })
        {
            // Null means no answer yet; false is already an answer and ends the wait.
            bool? result = null;
            Run(FileHelper.IEDownloadPackage(url, ok => result = ok), () => result != null);
            Assert.False(result);
        }
        Assert.False(File.Exists(FileHelper.DownloadedPackagePath));
        Assert.Equal(2, _errors.Count);
    }

    [Fact]
    public void A_package_opens_from_a_local_folder_and_a_folder_without_one_gives_none()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_root, "local")).FullName;
        File.WriteAllBytes(Path.Combine(folder, FileHelper.PackageFileName), Package(("tables/bet.json", "[100]")));
        var results = new List<ResourcePackage?>();
        Run(FileHelper.IELoadPackage(folder, results.Add), () => results.Count == 1);
        // This folder is never created, and the routine still calls back, adding a null as the
        // second result.
        Run(FileHelper.IELoadPackage(Path.Combine(_root, "empty"), results.Add), () => results.Count == 2);

        Assert.Equal("[100]", results[0]?.ReadText("tables/bet.json"));
        Assert.Null(results[1]);
        Assert.Equal(["Cannot find file" + Path.Combine(_root, "empty") + "/" + FileHelper.PackageFileName], _errors);
    }
}
