namespace Duvrantel.Game.Util;

public static partial class Util
{
    private static string? s_dataRoot;

    /// <summary>
    /// The folder the application's own data folder lives in. The host sets it from <c>--data-dir</c>;
    /// by default it is the user's application-data folder.
    /// </summary>
    public static string DataRoot
    {
        get => s_dataRoot ?? DefaultDataRoot();
        set => s_dataRoot = string.IsNullOrWhiteSpace(value) ? null : Path.GetFullPath(value);
    }

    /// <summary>
    /// A folder inside the application's own data folder that keeps a run's record and preferences apart from the
    /// player's (the debug folder); empty for the player's own.
    /// </summary>
    public static string DataSubfolder { get; set; } = "";

    /// <summary>The application's writable data folder, ending in "/"; read anew on every use.</summary>
    public static string persistentDataPath
    {
        get
        {
            var root = DataRoot.Replace('\\', '/').TrimEnd('/');
            var path = root + "/" + Data.AppConst.AppName.ToLowerInvariant() + "/";
            return DataSubfolder.Length == 0 ? path : path + DataSubfolder.Trim('/') + "/";
        }
    }

    private static string DefaultDataRoot()
    {
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(appData))
        {
            // No profile folder (a bare service account): fall back to the home folder, never a drive root.
            appData = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        }
        return appData;
    }
}
