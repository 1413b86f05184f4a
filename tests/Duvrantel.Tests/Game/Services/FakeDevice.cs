/*
 * Stands in for a phone in the bridge tests: it implements IDevice and hands out a platform side
 * that logs its calls as text in the order they come. Tests keep the FakeDevice they installed and
 * read Sdk.Calls, Opened and Prefs.Saves after driving the bridge.
 */
using Duvrantel.Game.Data.Bridge;

namespace Duvrantel.Tests.Game.Services;

/// <summary>A device whose platform side writes down every call; without a side it refuses to bind.</summary>
internal sealed class FakeDevice(GamePlatform platform, bool hasSide = true) : IDevice
{
    /// <summary>
    /// Save counts and does not call the base method, so tests can check how often the bridge
    /// saves.
    /// </summary>
    public sealed class CountingPreferences : MemoryPreferences
    {
        public int Saves { get; private set; }

        public override void Save() => Saves++;
    }

    public sealed class Side : INativeSdk
    {
        public List<string> Calls { get; } = new();

        public void SetStrictMode() => Calls.Add("SetStrictMode");
        public void SendEmail(string emailto, string title, string content) => Calls.Add($"SendEmail {emailto}|{title}|{content}");
        public void QuitGame() => Calls.Add("QuitGame");
        /// <summary>
        /// Answers false because an unbound bridge answers true; the two cases can then be told
        /// apart.
        /// </summary>
        public bool CloseActivity(string name) { Calls.Add("CloseActivity " + name); return false; }
        public string GetSystemyLanguage() { Calls.Add("GetSystemyLanguage"); return "xx-Side"; }
        public void Vibrator(float time) => Calls.Add("Vibrator");
        public bool IsInstallApp(string packageName) { Calls.Add("IsInstallApp " + packageName); return true; }
        public void TakePhoto(int type, string fileName) => Calls.Add($"TakePhoto {type} {fileName}");
        public void CopyToClipBoard(string data) => Calls.Add("CopyToClipBoard");
        public void GetGoogleAdId() => Calls.Add("GetGoogleAdId");
        public string GetMacaddr() { Calls.Add("GetMacaddr"); return "AABB"; }
        /// <summary>
        /// Throws without logging, to show how the bridge handles a side that fails.
        /// </summary>
        public bool SavePicToPhoto(string picPath, string productName) => throw new IOException("gallery full");
        public void ShareText(string title, string text) => Calls.Add("ShareText");
        public void SharePic(string picPath, string title, string text) => Calls.Add("SharePic");
    }

    public Side Sdk { get; } = new();

    public List<string> Opened { get; } = new();

    public CountingPreferences Prefs { get; } = new();

    public GamePlatform Platform => platform;

    public string DeviceModel => "Test device";

    public string ApplicationVersion => "9.9";

    public IPreferences Preferences => Prefs;

    public GameSettings Settings { get; } = new();

    public void OpenUrl(string url) => Opened.Add(url);

    /// <summary>
    /// Binding succeeds for the bridge's own class name alone, and it returns the same Sdk instance
    /// that the tests inspect.
    /// </summary>
    public INativeSdk BindSdk(string className) =>
        hasSide && className == SDKManager.SdkClassName ? Sdk : throw new InvalidOperationException("no class");

    /// <summary>
    /// There is no crash handler to bind on this device, so the call throws whatever the name.
    /// </summary>
    public INativeCrashHandler BindCrashHandler(string className) => throw new InvalidOperationException("no class");
}
