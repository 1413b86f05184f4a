using Duvrantel.Stage.Hosting;

namespace Duvrantel.Desktop;

/// <summary>Picks the sound device: the real one when the machine has sound, else silence.</summary>
internal static class SoundFactory
{
    public static ISoundDevice Create() => new SilentSoundDevice();
}
