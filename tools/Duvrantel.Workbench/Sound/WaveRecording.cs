using System.Buffers.Binary;

namespace Duvrantel.Workbench.Sound;

/// <summary>
/// A WAV file as a sound device's file output writes it: 16-bit or 32-bit float samples, one or two channels. A file
/// whose writer is still running (or was stopped) has no final length in its header; its data then runs to the end.
/// </summary>
internal sealed class WaveRecording
{
    private WaveRecording(int sampleRate, int channels, long dataStart, float[] stereo)
    {
        SampleRate = sampleRate;
        Channels = channels;
        DataStart = dataStart;
        Stereo = stereo;
    }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Byte offset in the file of the first sample.</summary>
    public long DataStart { get; }

    /// <summary>The samples as interleaved stereo; a mono file is doubled onto both sides.</summary>
    public float[] Stereo { get; }

    public int BytesPerFrame => Channels * (Bits / 8);

    private int Bits { get; init; }

    public static WaveRecording Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 12 || !Tag(bytes, 0, "RIFF") || !Tag(bytes, 8, "WAVE"))
            throw new FormatException("not a WAV file");
        int format = 0, channels = 0, rate = 0, bits = 0;
        var at = 12;
        while (at + 8 <= bytes.Length)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + 4));
            var body = at + 8;
            if (Tag(bytes, at, "fmt "))
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body + 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(body + 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body + 14));
                // The extensible form names the real format in the first two bytes of its sub-format.
                if (format == 0xFFFE && size >= 40)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body + 24));
            }
            else if (Tag(bytes, at, "data"))
            {
                if (channels is < 1 or > 2 || !((format == 1 && bits == 16) || (format == 3 && bits == 32)))
                    throw new FormatException($"unsupported samples (format {format}, {bits} bits, {channels} channels)");
                var length = (int)Math.Min(size, (uint)(bytes.Length - body));
                return new WaveRecording(rate, channels, body, Decode(bytes.AsSpan(body, length), format, channels)) { Bits = bits };
            }
            at = body + (int)Math.Min(size + (size & 1), int.MaxValue - body);
        }
        throw new FormatException("no samples in the WAV file");
    }

    /// <summary>The frames written between two sizes of the growing file.</summary>
    public ReadOnlySpan<float> BetweenSizes(long from, long to)
    {
        var first = (int)Math.Clamp((from - DataStart) / BytesPerFrame, 0, Stereo.Length / 2);
        var last = (int)Math.Clamp((to - DataStart) / BytesPerFrame, first, Stereo.Length / 2);
        return Stereo.AsSpan(2 * first, 2 * (last - first));
    }

    private static float[] Decode(ReadOnlySpan<byte> data, int format, int channels)
    {
        var width = format == 3 ? 4 : 2;
        var frames = data.Length / (width * channels);
        var stereo = new float[frames * 2];
        for (var f = 0; f < frames; f++)
        {
            for (var side = 0; side < 2; side++)
            {
                var at = ((f * channels) + Math.Min(side, channels - 1)) * width;
                stereo[(2 * f) + side] = format == 3
                    ? BinaryPrimitives.ReadSingleLittleEndian(data[at..])
                    : BinaryPrimitives.ReadInt16LittleEndian(data[at..]) / 32768f;
            }
        }
        return stereo;
    }

    private static bool Tag(byte[] bytes, int at, string tag) =>
        at + 4 <= bytes.Length && bytes[at] == tag[0] && bytes[at + 1] == tag[1] && bytes[at + 2] == tag[2] && bytes[at + 3] == tag[3];
}
