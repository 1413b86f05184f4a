/*
 * Runs DesktopDevice on a temporary folder and a headless stage, reaching it mostly through
 * SDKManager, whose Init must come before the other bridge calls. The constructor puts the device
 * in the static DeviceServices.Current and empties the static message queue, and Dispose clears
 * both again, so no test sees another's device or answers. Links are recorded by a delegate
 * instead of being opened.
 */
using System.Globalization;
using Duvrantel.Device;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Stage.Hosting;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Device;

public sealed class DesktopDeviceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("duvrantel-device-").FullName;
    private readonly List<string> _opened = new();
    private readonly HeadlessHost _host = StageFixture.Start();
    private readonly DesktopDevice _device;

    public DesktopDeviceTests()
    {
        _device = new DesktopDevice(() => _folder, url =>
        {
            _opened.Add(url);
            return true;
        });
        DeviceServices.Current = _device;
        NativeMessages.Clear();
    }

    public void Dispose()
    {
        DeviceServices.Current = null!;
        NativeMessages.Clear();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_desktop_presents_itself_as_a_phone_with_its_own_side_behind_the_bridge()
    {
        Assert.Equal(GamePlatform.Android, _device.Platform);
        Assert.True(DeviceServices.IsMobile);
        Assert.False(string.IsNullOrWhiteSpace(_device.DeviceModel));
        Assert.Equal("1.0.1", _device.ApplicationVersion);
        Assert.Throws<InvalidOperationException>(() => _device.BindSdk("com.example.Other"));

        var bridge = SDKManager.Instance;
        bridge.Init();
        Assert.True(bridge.IsBound);
        Assert.Equal(CultureInfo.CurrentUICulture.Name, bridge.GetSystemLanguage());
        Assert.False(bridge.IsInstallApp("com.example.app"));
        Assert.True(bridge.CloseActivity("Main"));

        bridge.SendEmail("help@example.org", "Feedback [Phone][1.0.1]", "");
        // The subject is percent-escaped, so a space becomes %20 and the brackets %5B and %5D,
        // while the @ in the address stays. An empty body still gets its field.
        Assert.Equal(["mailto:help@example.org?subject=Feedback%20%5BPhone%5D%5B1.0.1%5D&body="], _opened);
    }

    [Fact]
    public void Quitting_saves_the_preferences_and_asks_the_stage_to_quit()
    {
        var bridge = SDKManager.Instance;
        bridge.Init();
        _device.Preferences.SetInt("isAcceptPrivateKey", 1);
        bridge.QuitGame();
        Assert.True(_host.Director.QuitRequested);
        // Nothing here calls Save, and the value is read through a second store on the same file,
        // so QuitGame itself must have written it to disk.
        Assert.Equal(1, new JsonPreferences(Path.Combine(_folder, DesktopDevice.PreferencesFileName)).GetInt("isAcceptPrivateKey"));
    }

    [Fact]
    public void A_photo_request_is_answered_with_a_failure_through_the_message_queue()
    {
        var bridge = SDKManager.Instance;
        bridge.Init();
        _host.Step();
        var photos = 0;
        var answers = new List<int>();
        bridge.TakePhoto(1, "pic.png", () => photos++);
        // The handler is added after the request and still gets the answer, because the answer
        // waits in the queue until the next Step delivers it.
        bridge.AddEvent(SDKManager.TakePhotoTag, (code, _) => answers.Add(code));
        Assert.Equal(1, NativeMessages.Pending);
        _host.Step();
        // Code 0 reports the failure, and the callback given to TakePhoto is not run.
        Assert.Equal([0], answers);
        Assert.Equal(0, photos);
    }

    [Theory]
    [InlineData("https://example.org/web/term/terms.html", true)]
    [InlineData("mailto:help@example.org?subject=a&body=", true)]
    [InlineData("market://details?id=com.example.game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/web/term/terms.html", false)]
    [InlineData("xdg-open; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_web_mail_and_store_links_are_handed_to_the_system(string url, bool openable) =>
        Assert.Equal(openable, UrlOpener.IsOpenable(url));
}
