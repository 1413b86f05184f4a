using Duvrantel.Game.Framework;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Data.Bridge;

/// <summary>
/// The game's one door to the platform side: it binds the platform's device class, calls it for the few device
/// services the game needs, and hands the messages the platform side sends back to the handler registered for
/// their tag. Unbound, or on a platform without that side, every call takes a fixed default.
/// </summary>
public sealed partial class SDKManager : SingleObject<SDKManager>
{
    public const string SdkClassName = "com.pelkora.pelkoragame.SDKManager";
    public const string CrashHandlerClassName = "com.pelkora.pelkoragame.crash.CrashHandler";
    public const string TakePhotoTag = "takephoto";

    private INativeSdk? sdkManager;
    private Action? _onTakePhoto;

    /// <summary>Declared for the platform side; never set or read.</summary>
    public Action<string>? notifiRegistCallback;
    private readonly Dictionary<string, Action<int, string?>> _sdkEvents = new(StringComparer.Ordinal);

    /// <summary>Whether <see cref="Init"/> bound the platform class.</summary>
    public bool IsBound => sdkManager != null;

    private static bool IsAndroid => DeviceServices.Platform == GamePlatform.Android;

    protected override void OnStart() => AddEvent(TakePhotoTag, DoReciveTakePhotoMessage);

    // Messages the platform side posted since the last frame reach their handlers here, on the main thread.
    protected override void OnFrame()
    {
        var count = NativeMessages.Pending;
        while (count-- > 0 && NativeMessages.TryTake(out var json))
            Receive(json);
    }

    /// <summary>Binds the platform class and switches its strict mode on. A failure leaves the bridge unbound.</summary>
    public void Init()
    {
        try
        {
            sdkManager = DeviceServices.Current.BindSdk(SdkClassName);
            InitSdkManager();
            Log.Info("InitStates: " + (sdkManager != null ? "True" : "False"));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A missing platform side is normal off the phone; the defaults serve.
        }
    }

    public void InitSdkManager() => sdkManager?.SetStrictMode();

    /// <summary>Registers the handler for a tag, replacing any earlier one; a null handler changes nothing.</summary>
    public void AddEvent(string tag, Action<int, string?>? callback)
    {
        ArgumentNullException.ThrowIfNull(tag);
        if (callback == null)
            return;
        _sdkEvents[tag] = callback;
    }

    public void RemoveEvent(string tag)
    {
        ArgumentNullException.ThrowIfNull(tag);
        _sdkEvents.Remove(tag);
    }

    public bool HasEvent(string tag) => _sdkEvents.ContainsKey(tag);

    /// <summary>
    /// The message entry: a JSON object {"tag", "code", "data"} goes to the tag's handler at once. Anything else is
    /// dropped; a message that fails (a code that is no 32-bit number, a failing handler) is logged and dropped,
    /// and later messages are handled as usual.
    /// </summary>
    public static void OnNativeMessage(string? json) => Instance.Receive(json);

    private void Receive(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        try
        {
            var message = JsonTextExtra.DecodeJson(json);
            var tag = JsonTextExtra.GetString(message, "tag");
            if (tag == null || !_sdkEvents.TryGetValue(tag, out var handler))
                return;
            var code = JsonTextExtra.GetInt(message, "code");
            var data = JsonTextExtra.GetString(message, "data");
            handler(code, data);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning("Bridge message dropped: " + e.Message);
        }
    }

    /// <summary>The "takephoto" handler: a success runs the stored photo callback, every time.</summary>
    public void DoReciveTakePhotoMessage(int code, string? data)
    {
        if (code == 1)
            _onTakePhoto?.Invoke();
    }
}
