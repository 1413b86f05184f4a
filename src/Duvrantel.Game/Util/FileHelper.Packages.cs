using System.Collections;
using Duvrantel.Game.Shop;

namespace Duvrantel.Game.Util;

public static partial class FileHelper
{
    /// <summary>The name a downloaded resource package is stored under in the application's writable folder.</summary>
    public const string PackageFileName = "resources.pkg";

    /// <summary>Where a downloaded resource package is stored.</summary>
    public static string DownloadedPackagePath => Util.persistentDataPath + PackageFileName;

    /// <summary>
    /// A waiting routine that downloads the resource package at <paramref name="url"/> and stores its bytes as
    /// <see cref="DownloadedPackagePath"/>, unless that file exists already; then calls back with whether the file is there.
    /// </summary>
    public static IEnumerator IEDownloadPackage(string url, Action<bool>? done)
    {
        var file = DownloadedPackagePath;
        if (File.Exists(file))
        {
            done?.Invoke(true);
            yield break;
        }
        var web = PlatformPlugins.Web;
        if (url.Length == 0 || web == null)
        {
            Log("error in DownloadPackage: no address or no web client");
            done?.Invoke(false);
            yield break;
        }
        var request = web.GetBytes(url);
        while (!request.IsCompleted)
            yield return null;
        var bytes = request.IsCompletedSuccessfully ? request.Result : null;
        if (bytes == null)
        {
            Log("error in DownloadPackage: " + url);
            done?.Invoke(false);
            yield break;
        }
        try
        {
            WriteReplacing(file, stream => stream.Write(bytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log("error in DownloadPackage Write" + e.Message);
            done?.Invoke(false);
            yield break;
        }
        done?.Invoke(true);
    }

    /// <summary>
    /// A waiting routine that opens the resource package stored as <see cref="PackageFileName"/> in the folder
    /// <paramref name="folder"/> and calls back with it, or with none (logged) when it is missing or not a package.
    /// </summary>
    public static IEnumerator IELoadPackage(string folder, Action<ResourcePackage?> done)
    {
        yield return null;
        done(OpenPackage(folder));
    }

    /// <summary>
    /// A waiting routine that downloads the package at <paramref name="url"/> when it is not stored yet and then
    /// opens the stored one; calls back with it or with none.
    /// </summary>
    public static IEnumerator IEDownloadAndLoadPackage(string url, Action<ResourcePackage?> done)
    {
        var stored = false;
        var download = IEDownloadPackage(url, ok => stored = ok);
        while (download.MoveNext())
            yield return download.Current;
        done(stored ? OpenPackage(Util.persistentDataPath) : null);
    }

    private static ResourcePackage? OpenPackage(string folder)
    {
        var file = Path.Combine(folder, PackageFileName);
        if (!File.Exists(file))
        {
            Log("Cannot find file" + folder + "/" + PackageFileName);
            return null;
        }
        try
        {
            return ResourcePackage.Open(File.ReadAllBytes(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log("error in LoadPackage " + e.Message);
            return null;
        }
    }
}
