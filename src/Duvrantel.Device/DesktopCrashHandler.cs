using System.Globalization;
using Duvrantel.Game.Data.Bridge;

namespace Duvrantel.Device;

/// <summary>
/// The crash handler as the desktop plays it: once installed, an error that would end the process is written to a
/// text file in the folder it was given.
/// </summary>
public sealed class DesktopCrashHandler : INativeCrashHandler
{
    private string? _folder;

    public void Init(string infoSavePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(infoSavePath);
        var first = _folder == null;
        _folder = infoSavePath;
        if (first)
            AppDomain.CurrentDomain.UnhandledException += (_, e) => Write(e.ExceptionObject?.ToString() ?? "unknown error");
    }

    /// <summary>Ends the calling code with an error, to try the handler.</summary>
    public void CrashTest(string info) => throw new InvalidOperationException("Crash test: " + info);

    private void Write(string text)
    {
        if (_folder == null)
            return;
        try
        {
            Directory.CreateDirectory(_folder);
            var name = "crash-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".txt";
            File.WriteAllText(Path.Combine(_folder, name), text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The process is ending anyway; nothing more can be done.
        }
    }
}
