using System.Globalization;
using System.Net.NetworkInformation;
using Duvrantel.Stage;

namespace Duvrantel.Game.Data.Bridge;

public sealed partial class SDKManager
{
    /// <summary>Opens a support mail: through the platform side on Android, as a "mailto:" link on iPhone.</summary>
    public void SendEmail(string emailto, string title, string content)
    {
        if (IsAndroid)
        {
            sdkManager?.SendEmail(emailto, title, content);
            return;
        }
        if (DeviceServices.Platform == GamePlatform.IPhone)
            DeviceServices.Current.OpenUrl(MailtoLink.Build(emailto, title, content));
    }

    /// <summary>Writes the preferences, then leaves the game through the platform side or the stage.</summary>
    public void QuitGame()
    {
        DeviceServices.Preferences.Save();
        if (IsAndroid && sdkManager != null)
            sdkManager.QuitGame();
        else if (Director.HasCurrent)
            Director.Current.RequestQuit();
    }

    public bool CloseActivity(string name) => IsAndroid && sdkManager != null ? sdkManager.CloseActivity(name) : true;

    public string GetSystemLanguage() =>
        IsAndroid && sdkManager != null ? sdkManager.GetSystemyLanguage() : CultureInfo.CurrentCulture.Name;

    public void Vibrate(float time) => sdkManager?.Vibrator(time);

    public bool IsInstallApp(string packageName) => IsAndroid && sdkManager != null && sdkManager.IsInstallApp(packageName);

    /// <summary>Asks for a photo; the callback runs on every later successful "takephoto" answer.</summary>
    public void TakePhoto(int type, string fileName, Action? callback)
    {
        if (sdkManager == null)
            return;
        _onTakePhoto = callback;
        if (IsAndroid)
            sdkManager.TakePhoto(type, fileName);
    }

    public void CopyToClipBoard(string data)
    {
        if (IsAndroid)
            sdkManager?.CopyToClipBoard(data);
    }

    public void GetDevicedAdId()
    {
        if (DeviceServices.IsMobile && IsAndroid)
            sdkManager?.GetGoogleAdId();
    }

    /// <summary>The device's hardware address: from the platform side on Android, the first network card's elsewhere.</summary>
    public string GetMacAddr()
    {
        if (!DeviceServices.IsMobile)
            return FirstInterfaceAddress();
        return IsAndroid && sdkManager != null ? sdkManager.GetMacaddr() : "";
    }

    /// <summary>Saves a picture to the photo gallery; true when there is no platform side to ask.</summary>
    public bool SavePicToDICM(string picPath)
    {
        if (sdkManager == null)
            return true;
        try
        {
            return sdkManager.SavePicToPhoto(picPath, AppConst.AppName);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return false;
        }
    }

    public void ShareText(string title, string text) => sdkManager?.ShareText(title, text);

    public void SharePic(string picPath, string title, string text) => sdkManager?.SharePic(picPath, title, text);

    /// <summary>Installs the platform's crash handler on Android; its errors reach the caller.</summary>
    public void SetExceptionHandler(string infoSavePath)
    {
        if (IsAndroid)
            DeviceServices.Current.BindCrashHandler(CrashHandlerClassName).Init(infoSavePath);
    }

    public void TestException(string info) => DeviceServices.Current.BindCrashHandler(CrashHandlerClassName).CrashTest(info);

    private static string FirstInterfaceAddress()
    {
        try
        {
            var first = NetworkInterface.GetAllNetworkInterfaces().FirstOrDefault();
            return first?.GetPhysicalAddress().ToString() ?? "";
        }
        catch (NetworkInformationException)
        {
            return "";
        }
    }
}
