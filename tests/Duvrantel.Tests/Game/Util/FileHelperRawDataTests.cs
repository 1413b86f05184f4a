using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Util;

public sealed class FileHelperRawDataTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("rawdata").FullName;

    private struct Flags
    {
        public bool Music;
        public bool Sound;
        public int Volume;
        public char Mark;
    }

    public void Dispose() => Directory.Delete(_folder, true);

    [Fact]
    public void A_value_saved_is_read_back_whatever_its_fields()
    {
        var saved = new Flags { Music = true, Sound = false, Volume = 70, Mark = 'x' };
        Assert.True(FileHelper.SaveData(_folder, "flags.bin", saved));

        var read = default(Flags);
        Assert.True(FileHelper.LoadData(_folder, "flags.bin", ref read));
        Assert.Equal(saved, read);
    }

    [Fact]
    public void A_missing_or_wrong_sized_file_reads_nothing()
    {
        var read = new Flags { Volume = 5 };
        Assert.False(FileHelper.LoadData(_folder, "none.bin", ref read));
        File.WriteAllBytes(Path.Combine(_folder, "short.bin"), [1, 2, 3]);
        Assert.False(FileHelper.LoadData(_folder, "short.bin", ref read));
        Assert.Equal(5, read.Volume);
    }
}
