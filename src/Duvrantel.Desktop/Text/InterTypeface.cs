/*
 * Loads the font pack once, on the first request for a face, and answers later requests from a
 * dictionary keyed by file name without its extension. The named weights and ForWeight all go
 * through Get, which triggers the lazy Load. A missing pack, or a name it lacks, gives the default
 * typeface instead of an error. The typefaces are shared by all callers, so a caller must not
 * dispose one.
 */
using System.Reflection;
using System.Runtime.Loader;
using SkiaSharp;

namespace Duvrantel.Desktop.Text;

/// <summary>
/// The Inter typeface, read from the font pack shipped beside the program: an assembly whose resource
/// "!AvaloniaResources" holds an index (its length, a version, a count, then each file's name, offset and size)
/// followed by the TTF files.
/// </summary>
public static class InterTypeface
{
    private static readonly Lazy<IReadOnlyDictionary<string, SKTypeface>> Faces = new(Load);

    public static SKTypeface Bold => Get("Inter-Bold");
    public static SKTypeface Regular => Get("Inter-Regular");
    public static SKTypeface SemiBold => Get("Inter-SemiBold");

    /// <summary>The face nearest to a weight (100 to 900).</summary>
    public static SKTypeface ForWeight(int weight) => weight switch
    {
        >= 650 => Bold,
        >= 550 => SemiBold,
        >= 450 => Get("Inter-Medium"),
        >= 350 => Regular,
        >= 250 => Get("Inter-Light"),
        _ => Get("Inter-Thin"),
    };

    private static SKTypeface Get(string name) =>
        Faces.Value.TryGetValue(name, out var face) ? face : SKTypeface.Default;

    public static string PackPath => Path.Combine(AppContext.BaseDirectory, "fonts", "inter.pack");

    private static IReadOnlyDictionary<string, SKTypeface> Load()
    {
        var result = new Dictionary<string, SKTypeface>();
        if (!File.Exists(PackPath))
        {
            Console.Error.WriteLine($"The Inter font pack is missing ({PackPath}); lettering falls back to the system font.");
            return result;
        }
        var context = new AssemblyLoadContext("inter-font", isCollectible: true);
        try
        {
            using var file = File.OpenRead(PackPath);
            var asm = context.LoadFromStream(file);
            using var stream = asm.GetManifestResourceStream("!AvaloniaResources")
                ?? throw new InvalidDataException("the font pack has no resources");
            using var reader = new BinaryReader(stream);
            var indexLength = reader.ReadInt32();
            // The stored length leaves out its own four bytes, and file offsets count from the end
            // of the index: with a length of 200, a file at offset 1000 starts at byte 1204.
            var dataStart = 4 + indexLength;
            _ = reader.ReadInt32();
            var count = reader.ReadInt32();
            var entries = new List<(string Name, int Offset, int Size)>();
            // The whole index is read before any font, since reading a font moves the stream away
            // from it.
            for (var i = 0; i < count; i++)
                entries.Add((reader.ReadString(), reader.ReadInt32(), reader.ReadInt32()));
            foreach (var (name, offset, size) in entries)
            {
                if (!name.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase))
                    continue;
                stream.Position = dataStart + offset;
                var bytes = reader.ReadBytes(size);
                // The copy gives the face its own bytes, so it outlives the stream and the load
                // context unloaded below.
                var face = SKTypeface.FromData(SKData.CreateCopy(bytes));
                if (face != null)
                    result[Path.GetFileNameWithoutExtension(name)] = face;
            }
        }
        finally
        {
            context.Unload();
        }
        return result;
    }
}
