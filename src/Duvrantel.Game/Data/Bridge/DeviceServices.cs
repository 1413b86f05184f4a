namespace Duvrantel.Game.Data.Bridge;

/// <summary>
/// The device the game runs on. The host installs its own before the game starts; until then the game runs on a
/// plain desktop with no platform side, preferences in memory and empty settings.
/// </summary>
public static class DeviceServices
{
    private static IDevice s_current = new BareDevice();

    public static IDevice Current
    {
        get => Volatile.Read(ref s_current);
        set => Volatile.Write(ref s_current, value ?? new BareDevice());
    }

    public static GamePlatform Platform => Current.Platform;

    /// <summary>Phones and tablets.</summary>
    public static bool IsMobile => Current.Platform is GamePlatform.Android or GamePlatform.IPhone;

    public static IPreferences Preferences => Current.Preferences;

    public static GameSettings Settings => Current.Settings;
}
