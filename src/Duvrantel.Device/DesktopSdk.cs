using System.Globalization;
using System.Net.NetworkInformation;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Util;
using Duvrantel.Stage;

namespace Duvrantel.Device;

/// <summary>
/// The phone side of the bridge as a desktop computer plays it: mail through the system's mail program, quitting
/// through the stage, the system's language, and polite answers where a desktop has no such thing (no vibration,
/// no installed phone apps, no camera).
/// </summary>
public sealed class DesktopSdk(Func<string, bool> openUrl) : INativeSdk
{
    /// <summary>Whether strict mode was asked for; the desktop has nothing more to switch.</summary>
    public bool StrictMode { get; private set; }

    public void SetStrictMode() => StrictMode = true;

    public void SendEmail(string emailto, string title, string content) => openUrl(MailtoLink.Build(emailto, title, content));

    public void QuitGame()
    {
        if (Director.HasCurrent)
            Director.Current.RequestQuit();
    }

    public bool CloseActivity(string name) => true;

    public string GetSystemyLanguage() => CultureInfo.CurrentUICulture.Name;

    public void Vibrator(float time)
    {
    }

    public bool IsInstallApp(string packageName) => false;

    /// <summary>A desktop has no camera: the answer is a failed "takephoto" message, delivered like any other.</summary>
    public void TakePhoto(int type, string fileName)
    {
        var answer = new Dictionary<string, object?> { ["tag"] = SDKManager.TakePhotoTag, ["code"] = 0, ["data"] = "" };
        NativeMessages.Post(JsonTextExtra.ToJson(answer) ?? "");
    }

    public void CopyToClipBoard(string data)
    {
    }

    public void GetGoogleAdId()
    {
    }

    public string GetMacaddr()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces()
                .Where(n => n.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                .Select(n => n.GetPhysicalAddress().ToString())
                .FirstOrDefault(a => a.Length > 0) ?? "";
        }
        catch (NetworkInformationException)
        {
            return "";
        }
    }

    /// <summary>Copies the picture into the user's pictures folder, in a folder named after the product.</summary>
    public bool SavePicToPhoto(string picPath, string productName)
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(pictures) || !File.Exists(picPath))
            return false;
        var folder = Path.Combine(pictures, SafeName(productName));
        Directory.CreateDirectory(folder);
        File.Copy(picPath, Path.Combine(folder, Path.GetFileName(picPath)), overwrite: true);
        return true;
    }

    public void ShareText(string title, string text)
    {
    }

    public void SharePic(string picPath, string title, string text)
    {
    }

    private static string SafeName(string name)
    {
        var cleaned = new string((name ?? "").Where(c => char.IsLetterOrDigit(c) || c is '-' or '_').ToArray());
        return cleaned.Length > 0 ? cleaned : "Pictures";
    }
}
