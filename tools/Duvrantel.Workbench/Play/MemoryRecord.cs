using Duvrantel.Game.Data;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Takes the saves of the player record during unattended play. A save only marks the record; <see cref="Flush"/>
/// writes it out whole, every hundred paid spins and at the end, so a record that cannot be written still fails as
/// it would on disk, but into one reused buffer instead of a file and without writing every balance step of a round.
/// </summary>
internal sealed class MemoryRecord
{
    private readonly MemoryStream _buffer = new();
    private UserInfo? _pending;

    public long Saves { get; private set; }

    /// <summary>The bytes of the last write.</summary>
    public ReadOnlySpan<byte> Last => _buffer.GetBuffer().AsSpan(0, (int)_buffer.Length);

    public void Save(string path, UserInfo user)
    {
        _pending = user;
        Saves++;
    }

    /// <summary>Writes the record saved last, if it changed since the last write.</summary>
    public void Flush()
    {
        if (_pending is not { } user)
            return;
        _pending = null;
        _buffer.SetLength(0);
        UserInfoFile.Write(_buffer, user);
    }
}
