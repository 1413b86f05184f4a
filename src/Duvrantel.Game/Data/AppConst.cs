namespace Duvrantel.Game.Data;

/// <summary>Build settings and the folders derived from the data folder.</summary>
public static class AppConst
{
    public const string AppVersion = "1.0.1";
    public static readonly DateTime BuildTime = new(2018, 9, 27);
    public const GameChannel Channel = GameChannel.Google;
    public const bool IsLocal = false;

    /// <summary>The debug switch; the host sets it from its command line before the data store starts.</summary>
    public static bool DebugMode { get; set; }

    public const bool IsCloseAds = false;
    public const bool IsOpenLevel = false;

    /// <summary>Copied into the log switch whenever a manager is created.</summary>
    public static bool IsOpenLog { get; set; }

    // Development hosts come from the settings file; none is built in.
    public static string localServerIp { get; set; } = "";
    public static string ServerIp { get; set; } = "";
    public const int ServerPort = 5208;
    public static string ResServerIp { get; set; } = "";
    public const int ResServerPort = 5866;
    public const bool UpdateMode = true;
    public const bool BundleMode = false;
    public const int TimerInterval = 1;
    public const int GameFrameRate = 30;
    public const string AppName = "duvrantel";
    public static string ExtName { get; set; } = ".bundle";
    public static string AssetDir { get; set; } = "StreamingAssets";
    public const string ResWebPath = "Pallumine/GameRes/";

    /// <summary>Folder of the player record.</summary>
    public static string DataDir => Util.Util.persistentDataPath + "GameData/";
    public static string ResDir => Util.Util.persistentDataPath + "GameRes/";
    public static string DownloadDir => Util.Util.persistentDataPath + "GameDownload/";
    public static string CacheDir => Util.Util.persistentDataPath + "GameCache/";
    public static string TempDir => Util.Util.persistentDataPath + "GameTemp/";

    public static string ResUpdateUrl => string.Format(System.Globalization.CultureInfo.InvariantCulture, "http://{0}/{1}", ServerIp, ResWebPath);
}
