using Duvrantel.Desktop.Audio;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Desktop;

/// <summary>Picks the sound device: the synthesised clips on the machine's sound output, else silence.</summary>
internal static class SoundFactory
{
    public static ISoundDevice Create()
    {
        try
        {
            return new DesktopSoundDevice(SoundLibrary.Load(SoundLibrary.FindDirectory()), Console.Error);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Sound is off: {e.Message}");
            return new SilentSoundDevice();
        }
    }
}
