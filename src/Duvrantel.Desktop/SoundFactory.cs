using Duvrantel.Desktop.Audio;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Desktop;

/// <summary>Picks the sound device: the synthesised clips on the machine's sound output, else silence.</summary>
internal static class SoundFactory
{
    /// <summary>Reads the clips' sources on a worker, so the reading overlaps the window's opening.</summary>
    public static Task<SoundLibrary> LoadLibraryAsync() => Task.Run(() => SoundLibrary.Load(SoundLibrary.FindDirectory()));

    /// <summary>The device over the library <paramref name="library"/> read, or silence when it could not be read.</summary>
    public static ISoundDevice Create(Task<SoundLibrary> library)
    {
        try
        {
            return new DesktopSoundDevice(library.GetAwaiter().GetResult(), Console.Error);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Sound is off: {e.Message}");
            return new SilentSoundDevice();
        }
    }
}
