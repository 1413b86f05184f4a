namespace Duvrantel.Game.Data.Bridge;

/// <summary>
/// What the device the game runs on offers it: which platform it is, its model and the application's version,
/// opening links, the preferences, the settings, and the platform classes behind the native bridge.
/// </summary>
public interface IDevice
{
    GamePlatform Platform { get; }

    string DeviceModel { get; }

    string ApplicationVersion { get; }

    IPreferences Preferences { get; }

    GameSettings Settings { get; }

    /// <summary>Opens a link (web page, store page, "mailto:") with the system's handler for it.</summary>
    void OpenUrl(string url);

    /// <summary>The platform side's device class by name.</summary>
    /// <exception cref="InvalidOperationException">when the device has no class of that name.</exception>
    INativeSdk BindSdk(string className);

    /// <summary>The platform side's crash handler class by name.</summary>
    /// <exception cref="InvalidOperationException">when the device has no class of that name.</exception>
    INativeCrashHandler BindCrashHandler(string className);
}
