/*
 * Exercises the SDKManager bridge in both directions: JSON text comes in through OnNativeMessage
 * and reaches the handler registered for its tag, and calls go out to a FakeDevice that writes
 * them down. The constructor registers a "googleIap" handler that fills _received, which the
 * inbound tests compare as a whole list. Outbound tests put a device in DeviceServices.Current
 * first and call Init after it, because Init binds to the device it finds there. The bridge, the
 * message queue and the current device are static state, so the constructor and Dispose reset what
 * could leak from one test into the next.
 */
using System.Diagnostics;
using System.Globalization;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Services;

public sealed class BridgeTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host is already started when the
    /// constructor first touches the bridge.
    /// </summary>
    private readonly HeadlessHost _host = StageFixture.Start();
    private readonly List<(int Code, string? Data)> _received = new();

    public BridgeTests()
    {
        // The queue is static, so a message left by an earlier test would otherwise be delivered
        // in this one's first frame.
        NativeMessages.Clear();
        Bridge.AddEvent("googleIap", (code, data) => _received.Add((code, data)));
    }

    public void Dispose()
    {
        DeviceServices.Current = null!;
        NativeMessages.Clear();
    }

    private static SDKManager Bridge => SDKManager.Instance;

    /// <summary>
    /// Must run before Init. With hasSide false the device throws on binding, which leaves the
    /// bridge unbound.
    /// </summary>
    private static FakeDevice Install(GamePlatform platform, bool hasSide = true)
    {
        var device = new FakeDevice(platform, hasSide);
        DeviceServices.Current = device;
        return device;
    }

    /// <summary>
    /// A missing code reads as -1 but an explicit null as 0, and missing data reads as empty text
    /// while data that is not text arrives as null. Fractions round half to even, so 1.5 and 2.5
    /// both give 2. Unknown keys such as "extra" are ignored.
    /// </summary>
    [Theory]
    [InlineData("""{"tag":"googleIap"}""", -1, "")]
    [InlineData("""{"tag":"googleIap","code":1,"data":"com.example.coins"}""", 1, "com.example.coins")]
    [InlineData("""{"tag":"googleIap","code":"1"}""", 1, "")]
    [InlineData("""{"tag":"googleIap","code":1.5}""", 2, "")]
    [InlineData("""{"tag":"googleIap","code":2.5}""", 2, "")]
    [InlineData("""{"tag":"googleIap","code":true}""", 1, "")]
    [InlineData("""{"tag":"googleIap","code":null}""", 0, "")]
    [InlineData("""{"tag":"googleIap","code":1,"data":7,"extra":[1]}""", 1, null)]
    public void A_message_reaches_its_tag_handler_with_the_code_and_data_read_leniently(string json, int code, string? data)
    {
        SDKManager.OnNativeMessage(json);
        Assert.Equal([(code, data)], _received);
    }

    /// <summary>
    /// Tags match by exact case, so "GOOGLEIAP" does not find the "googleIap" handler. A root that
    /// is a list and a tag that is a number are dropped without an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""[{"tag":"googleIap"}]""")]
    [InlineData("""{"tag":5,"code":1}""")]
    [InlineData("""{"tag":"GOOGLEIAP","code":1}""")]
    [InlineData("""{"tag":"nobody","code":1}""")]
    public void Messages_without_a_text_tag_that_has_a_handler_are_dropped(string json)
    {
        SDKManager.OnNativeMessage(json);
        Assert.Empty(_received);
    }

    /// <summary>
    /// The first value is just a label for the failure message. The deep nestings matter because a
    /// recursive reader could overflow the stack, which ends a .NET process and cannot be caught.
    /// The rows with a good tag show that a code that cannot become an int, such as 99999999999,
    /// "abc" or a list, drops the whole message instead of falling back to a default.
    /// </summary>
    public static TheoryData<string, string> Hostile => new()
    {
        { "blank", "   " },
        { "not json", "hello bridge" },
        { "open brace", "{" },
        { "unterminated text", """{"tag":"googleIap","data":"abc""" },
        { "bad escape", """{"tag":"googleIap","data":"\u12"}""" },
        { "tag as list", """{"tag":["googleIap"],"code":1}""" },
        { "bare text", "\"googleIap\"" },
        { "null", "null" },
        { "deep arrays", new string('[', 200_000) + new string(']', 200_000) },
        { "deep objects", string.Concat(Enumerable.Repeat("{\"a\":", 100_000)) + "1" + new string('}', 100_000) },
        { "deep open", new string('[', 500_000) },
        { "huge garbage", new string('x', 4_000_000) },
        { "huge number", """{"tag":"googleIap","code":""" + new string('9', 100_000) + "}" },
        { "code text", """{"tag":"googleIap","code":"abc"}""" },
        { "code too big", """{"tag":"googleIap","code":99999999999}""" },
        { "code huge float", """{"tag":"googleIap","code":1e300}""" },
        { "code object", """{"tag":"googleIap","code":{"x":1}}""" },
        { "code array", """{"tag":"googleIap","code":[1]}""" },
        { "broken number", """{"tag":"googleIap","code":1.2.3}""" },
        { "control bytes", "{\"tag\":\"googleIap\0\",\u0001\"code\":\u0007}" },
        { "many keys", "{" + string.Join(",", Enumerable.Range(0, 200_000).Select(i => $"\"k{i}\":{i}")) + ",\"tag\":\"x\"}" },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public async Task Hostile_messages_neither_throw_nor_hang_and_the_bridge_goes_on(string kind, string json)
    {
        var bridge = Bridge;
        var clock = Stopwatch.StartNew();
        // Running on the pool lets WaitAsync give up after ten seconds; a direct call that hung
        // would block the test itself. An exception from the call is rethrown by the await and
        // fails the test.
        await Task.Run(() => SDKManager.OnNativeMessage(json)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(clock.Elapsed.TotalSeconds < 10, kind + " took too long");
        Assert.Empty(_received);
        // The Bridge property reads SDKManager.Instance anew, so this would notice if the message
        // had caused the instance to be replaced.
        Assert.Same(bridge, Bridge);

        // A normal message afterwards shows that the handler is still registered.
        SDKManager.OnNativeMessage("""{"tag":"googleIap","code":1}""");
        Assert.Equal([(1, "")], _received);
    }

    [Fact]
    public void A_throwing_handler_ends_only_its_own_message()
    {
        Bridge.AddEvent("bad", (_, _) => throw new InvalidOperationException("handler"));
        // The exception has to stay inside OnNativeMessage; if it came out here, the test would
        // fail before the second message is sent.
        SDKManager.OnNativeMessage("""{"tag":"bad"}""");
        SDKManager.OnNativeMessage("""{"tag":"googleIap","code":3}""");
        Assert.Equal([(3, "")], _received);
    }

    [Fact]
    public void Registering_again_replaces_the_handler_and_a_null_handler_changes_nothing()
    {
        var second = new List<int>();
        Bridge.AddEvent("googleIap", (code, _) => second.Add(code));
        // A null handler neither removes nor replaces the one in place, so code 4 still reaches
        // the second handler.
        Bridge.AddEvent("googleIap", null);
        SDKManager.OnNativeMessage("""{"tag":"googleIap","code":4}""");
        Assert.Empty(_received);
        Assert.Equal([4], second);

        // After removal the tag has no handler, so code 5 is dropped and the list stays at [4].
        Bridge.RemoveEvent("googleIap");
        SDKManager.OnNativeMessage("""{"tag":"googleIap","code":5}""");
        Assert.Equal([4], second);
    }

    [Fact]
    public void Posted_messages_arrive_in_order_on_the_main_thread_during_the_frame()
    {
        var threads = new List<int>();
        // Replaces the constructor's handler so that the thread can be noted too. Data is stored
        // as null because just the codes are compared.
        Bridge.AddEvent("googleIap", (code, _) =>
        {
            _received.Add((code, null));
            threads.Add(Environment.CurrentManagedThreadId);
        });
        var worker = new Thread(() =>
        {
            NativeMessages.Post("""{"tag":"googleIap","code":1}""");
            NativeMessages.Post("not json");
            NativeMessages.Post("""{"tag":"googleIap","code":2}""");
        });
        worker.Start();
        // Join makes sure all three posts are done before the check, so the empty list shows that
        // Post queues and does not deliver. The broken message in the middle must not hold back
        // the one behind it.
        worker.Join();
        Assert.Empty(_received);
        _host.Step();
        Assert.Equal([1, 2], _received.Select(r => r.Code));
        Assert.All(threads, t => Assert.Equal(Environment.CurrentManagedThreadId, t));
    }

    [Fact]
    public void A_photo_answer_runs_the_callback_stored_on_a_bound_bridge_every_time()
    {
        var device = Install(GamePlatform.Android);
        _host.Step();
        var photos = 0;
        SDKManager.OnNativeMessage("""{"tag":"takephoto","code":1}""");
        Bridge.Init();
        Bridge.TakePhoto(2, "pic.png", () => photos++);
        SDKManager.OnNativeMessage("""{"tag":"takephoto","code":1}""");
        SDKManager.OnNativeMessage("""{"tag":"takephoto","code":0}""");
        SDKManager.OnNativeMessage("""{"tag":"takephoto","code":1}""");
        // One TakePhoto call gives two runs: the callback stays stored after the first answer with
        // code 1. The answer sent before it was stored and the one with code 0 add nothing.
        Assert.Equal(2, photos);
        // The test never asks for SetStrictMode, so the first entry comes from Init.
        Assert.Equal(["SetStrictMode", "TakePhoto 2 pic.png"], device.Sdk.Calls);
    }

    [Fact]
    public void On_a_bound_android_bridge_the_calls_go_to_the_platform_side()
    {
        var device = Install(GamePlatform.Android);
        Bridge.Init();
        Assert.True(Bridge.IsBound);
        Bridge.SendEmail("help@example.org", "Hi", "");
        // The fake's answers here differ from the defaults of an unbound bridge, so the values
        // themselves prove that the platform side was asked.
        Assert.False(Bridge.CloseActivity("Main"));
        Assert.Equal("xx-Side", Bridge.GetSystemLanguage());
        Assert.True(Bridge.IsInstallApp("com.example.app"));
        Assert.Equal("AABB", Bridge.GetMacAddr());
        // The fake throws an IOException here and the bridge turns it into false. It throws before
        // logging, which is why the call is absent from the list below.
        Assert.False(Bridge.SavePicToDICM("shot.png"));
        Bridge.QuitGame();
        Assert.Equal(["SetStrictMode", "SendEmail help@example.org|Hi|", "CloseActivity Main", "GetSystemyLanguage",
            "IsInstallApp com.example.app", "GetMacaddr", "QuitGame"], device.Sdk.Calls);
        Assert.Equal(1, device.Prefs.Saves);
        // A bound side does the quitting itself, so the stage gets no quit request, although the
        // preferences are still saved once.
        Assert.False(_host.Director.QuitRequested);
    }

    [Fact]
    public void An_unbound_bridge_takes_the_defaults()
    {
        // Binding throws on this device, and Init has to survive that and stay unbound.
        Install(GamePlatform.Android, hasSide: false);
        Bridge.Init();
        Assert.False(Bridge.IsBound);
        Assert.False(Bridge.IsInstallApp("com.example.app"));
        // With no side to ask the answer is true, whereas a bound side that throws gives false.
        Assert.True(Bridge.SavePicToDICM("shot.png"));
        Assert.Equal("", Bridge.GetMacAddr());
        Assert.True(Bridge.CloseActivity("Main"));
        var photos = 0;
        Bridge.TakePhoto(1, "x", () => photos++);
        // Nothing is asserted for these two calls; they just must not throw without a side.
        Bridge.Vibrate(1);
        Bridge.ShareText("a", "b");
        SDKManager.OnNativeMessage("""{"tag":"takephoto","code":1}""");
        // The photo callback is not run by a later answer when the bridge was unbound at the time
        // of the request.
        Assert.Equal(0, photos);
        Bridge.QuitGame();
        Assert.True(_host.Director.QuitRequested);
    }

    [Theory]
    [InlineData(GamePlatform.IPhone)]
    [InlineData(GamePlatform.Desktop)]
    public void Off_android_the_bridge_answers_itself_and_quits_through_the_stage(GamePlatform platform)
    {
        var device = Install(platform);
        Bridge.Init();
        Assert.True(Bridge.CloseActivity("Main"));
        Assert.Equal(CultureInfo.CurrentCulture.Name, Bridge.GetSystemLanguage());
        // The fake's side would answer true, so false shows that it was not asked.
        Assert.False(Bridge.IsInstallApp("com.example.app"));
        // The space, the ampersand and the line break must be escaped in the link: they become
        // %20, %26 and %0A. An unescaped ampersand would start a new query field.
        Bridge.SendEmail("help@example.org", "Feedback & more", "line one\nline two");
        Bridge.QuitGame();
        Assert.Equal(1, device.Prefs.Saves);
        Assert.True(_host.Director.QuitRequested);
        Assert.DoesNotContain(device.Sdk.Calls, c => c.StartsWith("SendEmail", StringComparison.Ordinal) || c == "QuitGame");
        if (platform == GamePlatform.IPhone)
            Assert.Equal(["mailto:help@example.org?subject=Feedback%20%26%20more&body=line%20one%0Aline%20two"], device.Opened);
        else
            Assert.Empty(device.Opened);
    }

    [Fact]
    public void The_quit_dialog_leaves_through_the_bridge_once_connected()
    {
        var device = Install(GamePlatform.Android);
        Bridge.Init();
        // The quit handler is static, so it is put back in the finally block even when an
        // assertion fails.
        var previous = Duvrantel.Game.Framework.Escape.AppQuit.Handler;
        try
        {
            SDKManager.ConnectQuit();
            Duvrantel.Game.Framework.Escape.AppQuit.QuitGame();
            // Quitting passes from AppQuit through the connected handler to the bridge and ends at
            // the platform side as its last call.
            Assert.Equal("QuitGame", device.Sdk.Calls[^1]);
            Assert.Equal(1, device.Prefs.Saves);
        }
        finally
        {
            Duvrantel.Game.Framework.Escape.AppQuit.Handler = previous;
        }
    }
}
