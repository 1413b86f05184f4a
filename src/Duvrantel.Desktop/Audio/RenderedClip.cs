using System.Runtime.CompilerServices;

namespace Duvrantel.Desktop.Audio;

/// <summary>A finished clip: interleaved stereo samples at <see cref="SampleRate"/>, peak at most 0.9.</summary>
public sealed class RenderedClip
{
    public const int SampleRate = 44100;

    public RenderedClip(float[] samples, bool loop)
    {
        Samples = samples;
        Loop = loop;
    }

    /// <summary>Left and right samples in turn.</summary>
    public float[] Samples { get; }

    /// <summary>True when the last frame runs on into the first without a break.</summary>
    public bool Loop { get; }

    public int Frames => Samples.Length / 2;

    public float Seconds => Frames / (float)SampleRate;

    /// <summary>Signed 16-bit little-endian PCM, as a sound device takes it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] ToPcm16()
    {
        var bytes = new byte[Samples.Length * 2];
        for (var i = 0; i < Samples.Length; i++)
        {
            var value = (short)Math.Round(Math.Clamp(Samples[i], -1f, 1f) * short.MaxValue);
            bytes[2 * i] = (byte)value;
            bytes[(2 * i) + 1] = (byte)(value >> 8);
        }
        return bytes;
    }
}
