using Duvrantel.Game.Data;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Takes the saves of the player record during unattended play: each is still written out whole, so a record that
/// cannot be written fails as it would on disk, but into one reused buffer instead of a file.
/// </summary>
internal sealed class MemoryRecord
{
    private readonly MemoryStream _buffer = new();

    public long Saves { get; private set; }

    /// <summary>The bytes of the last save.</summary>
    public ReadOnlySpan<byte> Last => _buffer.GetBuffer().AsSpan(0, (int)_buffer.Length);

    public void Save(string path, UserInfo user)
    {
        _buffer.SetLength(0);
        UserInfoFile.Write(_buffer, user);
        Saves++;
    }
}
