/*
 * Serves as the fallback in DeviceServices until a host sets a device, and again whenever null is
 * assigned there: links are ignored and preferences stay in memory.
 */
namespace Duvrantel.Game.Data.Bridge;

/// <summary>A device that offers nothing beyond the defaults: no platform side, no links, nothing kept.</summary>
public sealed class BareDevice : IDevice
{
    public GamePlatform Platform { get; init; } = GamePlatform.Desktop;

    public string DeviceModel { get; init; } = "Unknown";

    public string ApplicationVersion { get; init; } = AppConst.AppVersion;

    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    public GameSettings Settings { get; init; } = new();

    public void OpenUrl(string url)
    {
    }

    /// <summary>
    /// Throws, as IDevice requires, instead of returning null; SDKManager.Init catches this and
    /// leaves the bridge unbound.
    /// </summary>
    public INativeSdk BindSdk(string className) =>
        throw new InvalidOperationException($"There is no platform class '{className}'.");

    public INativeCrashHandler BindCrashHandler(string className) =>
        throw new InvalidOperationException($"There is no platform class '{className}'.");
}
