using System.Text;
using Duvrantel.Game.Util;

namespace Duvrantel.Device;

/// <summary>
/// Replaces a file's text so that a crash at any moment leaves either the old file or the new one, the same way
/// the player record is saved.
/// </summary>
internal static class AtomicFile
{
    public static void WriteAllText(string path, string text) =>
        FileHelper.WriteReplacing(path, stream => stream.Write(new UTF8Encoding(false).GetBytes(text)));
}
