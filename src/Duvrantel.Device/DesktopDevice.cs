using System.Runtime.InteropServices;
using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;

namespace Duvrantel.Device;

/// <summary>
/// The desktop as the game's device. It presents itself as a phone, so the game takes its phone paths, with this
/// project as the platform side behind the bridge. Preferences and settings live in the data folder and are read
/// when first asked for, so the host may set the data folder after making the device.
/// </summary>
public sealed class DesktopDevice : IDevice
{
    public const string PreferencesFileName = "preferences.json";

    private readonly Func<string> _dataFolder;
    private readonly Func<string, bool> _openUrl;
    private readonly Lazy<JsonPreferences> _preferences;
    private readonly Lazy<GameSettings> _settings;
    private readonly Lazy<DesktopSdk> _sdk;
    private readonly Lazy<DesktopCrashHandler> _crashHandler = new(() => new DesktopCrashHandler());

    /// <param name="dataFolder">the game's data folder, asked when the files are first needed.</param>
    /// <param name="openUrl">opens a link; by default the system's handler, or a sheet for links a desktop cannot follow.</param>
    public DesktopDevice(Func<string>? dataFolder = null, Func<string, bool>? openUrl = null)
    {
        _dataFolder = dataFolder ?? (() => Game.Util.Util.persistentDataPath);
        _openUrl = openUrl ?? (url => Store.LinkSheet.Open(url, UrlOpener.Open));
        _preferences = new(() => new JsonPreferences(Path.Combine(_dataFolder(), PreferencesFileName)));
        _settings = new(() => SettingsFile.Load(Path.Combine(_dataFolder(), SettingsFile.FileName)));
        _sdk = new(() => new DesktopSdk(_openUrl));
    }

    public GamePlatform Platform => GamePlatform.Android;

    public string DeviceModel => RuntimeInformation.OSDescription + " " + RuntimeInformation.OSArchitecture;

    public string ApplicationVersion => AppConst.AppVersion;

    public IPreferences Preferences => _preferences.Value;

    public GameSettings Settings => _settings.Value;

    public void OpenUrl(string url) => _openUrl(url);

    public INativeSdk BindSdk(string className) =>
        className == SDKManager.SdkClassName ? _sdk.Value : throw Unknown(className);

    public INativeCrashHandler BindCrashHandler(string className) =>
        className == SDKManager.CrashHandlerClassName ? _crashHandler.Value : throw Unknown(className);

    private static InvalidOperationException Unknown(string className) => new($"There is no platform class '{className}'.");
}
