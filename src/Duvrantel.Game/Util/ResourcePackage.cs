using System.IO.Compression;

namespace Duvrantel.Game.Util;

/// <summary>A resource package: a zip archive of named files, held in memory once opened.</summary>
public sealed class ResourcePackage
{
    private readonly Dictionary<string, byte[]> _entries;

    private ResourcePackage(Dictionary<string, byte[]> entries) => _entries = entries;

    /// <summary>The names of the files in the package, with "/" between folders.</summary>
    public IReadOnlyCollection<string> Names => _entries.Keys;

    /// <summary>The bytes of the named file, or none when the package has no such file.</summary>
    public byte[]? ReadBytes(string name) => _entries.GetValueOrDefault(name);

    /// <summary>The named file as UTF-8 text, or none.</summary>
    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Reads a package from its bytes.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a package.</exception>
    public static ResourcePackage Open(byte[] bytes)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read);
        var entries = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var entry in archive.Entries)
        {
            if (entry.FullName.EndsWith('/'))
                continue;
            using var content = entry.Open();
            using var copy = new MemoryStream();
            content.CopyTo(copy);
            entries[entry.FullName] = copy.ToArray();
        }
        return new ResourcePackage(entries);
    }
}
