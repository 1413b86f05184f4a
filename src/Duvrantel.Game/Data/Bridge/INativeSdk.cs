namespace Duvrantel.Game.Data.Bridge;

/// <summary>
/// The platform side's device class, as the bridge sees it once bound. Each member is one static method of that
/// class, under the method's own name, with its arguments in order.
/// </summary>
public interface INativeSdk
{
    void SetStrictMode();

    void SendEmail(string emailto, string title, string content);

    void QuitGame();

    bool CloseActivity(string name);

    string GetSystemyLanguage();

    void Vibrator(float time);

    bool IsInstallApp(string packageName);

    /// <summary>Asks for a photo; the answer comes back later as a "takephoto" message.</summary>
    void TakePhoto(int type, string fileName);

    void CopyToClipBoard(string data);

    void GetGoogleAdId();

    string GetMacaddr();

    bool SavePicToPhoto(string picPath, string productName);

    void ShareText(string title, string text);

    void SharePic(string picPath, string title, string text);
}
