using System.Net.NetworkInformation;
using Duvrantel.Stage;

namespace Duvrantel.Game.Util;

public static partial class Util
{
    /// <summary>The folder of the packaged, read-only game data, ending in "/".</summary>
    public static string streamingAssetsPath =>
        (Director.HasCurrent ? Director.Current.Services.ResourceRoot : AppContext.BaseDirectory).Replace('\\', '/').TrimEnd('/') + "/";

    /// <summary>The path as a file link: unchanged when it already holds "file://".</summary>
    public static string GetFilePathToWWWPath(string path) =>
        path.Contains("file://", StringComparison.Ordinal) ? path : "file:///" + path;

    public static string GetFileText(string path) => File.ReadAllText(path);

    /// <summary>False only when the system reports no reachable network.</summary>
    public static bool NetAvailable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return true;
            }
        }
    }

    /// <summary>True when a local-area connection (cable or wireless) is up.</summary>
    public static bool IsWifi
    {
        get
        {
            try
            {
                return NetworkInterface.GetAllNetworkInterfaces().Any(n =>
                    n.OperationalStatus == OperationalStatus.Up &&
                    n.NetworkInterfaceType is NetworkInterfaceType.Ethernet or NetworkInterfaceType.Wireless80211);
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    /// <summary>Lets the runtime collect what nothing refers to any more.</summary>
    public static void ClearMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
