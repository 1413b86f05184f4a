/*
 * Checks that FileHelper.SaveData and LoadData carry a struct through a file as raw bytes, and
 * that a failure returns false, is logged and leaves the old data alone. Tests work in a temporary
 * folder of their own that Dispose deletes. Errors swaps the static debug sink for a list while an
 * action runs, so the message shows which step failed.
 */
using System.Runtime.CompilerServices;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Util;

public sealed class FileHelperRawDataTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("rawdata").FullName;

    /// <summary>
    /// Holds no references, so its bytes can be stored directly; fields of one, two and four bytes
    /// make the round trip depend on the layout being the same both ways.
    /// </summary>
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
        // Set to 5 beforehand so that a failed load which cleared or part-filled the value would
        // be noticed.
        var read = new Flags { Volume = 5 };
        Assert.False(FileHelper.LoadData(_folder, "none.bin", ref read));
        File.WriteAllBytes(Path.Combine(_folder, "short.bin"), [1, 2, 3]);
        Assert.False(FileHelper.LoadData(_folder, "short.bin", ref read));
        Assert.Equal(5, read.Volume);
    }

    /// <summary>
    /// The string is a reference, which makes this struct unfit for raw storage.
    /// </summary>
    private struct Named
    {
        public string Name;
    }

    /// <summary>Runs the action with the game's error lines collected.</summary>
    private static List<string> Errors(Action action)
    {
        var lines = new List<string>();
        var (enable, sink) = (Debug.Enable, Debug.Sink);
        try
        {
            // Takes lines of every level, so Assert.Single also proves that nothing else was
            // logged.
            Debug.Sink = (level, text) => lines.Add(text);
            Debug.Enable = true;
            action();
        }
        finally
        {
            (Debug.Enable, Debug.Sink) = (enable, sink);
        }
        return lines;
    }

    [Fact]
    public void Each_failing_step_is_logged_by_its_name_and_leaves_the_old_file()
    {
        // A good file comes first, so the failed save below has something it could damage.
        Assert.True(FileHelper.SaveData(_folder, "flags.bin", new Flags { Volume = 9 }));
        var file = Path.Combine(_folder, "flags.bin");
        var before = File.ReadAllBytes(file);

        // A value holding a reference has no fixed byte layout: nothing is written.
        var lines = Errors(() => Assert.False(FileHelper.SaveData(_folder, "flags.bin", new Named { Name = "x" })));
        Assert.StartsWith("error in SaveData StructureToPtr :", Assert.Single(lines));
        Assert.Equal(before, File.ReadAllBytes(file));

        // A folder that is a file cannot be opened.
        lines = Errors(() => Assert.False(FileHelper.SaveData(file, "inner.bin", new Flags())));
        Assert.StartsWith("error in SaveData Open", Assert.Single(lines));

        // A file held open by another writer cannot be opened for reading.
        var read = default(Flags);
        // FileShare.None refuses a second open even from the same process, so the load fails
        // before it reads a byte.
        using (new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            lines = Errors(() => Assert.False(FileHelper.LoadData(_folder, "flags.bin", ref read)));
        Assert.StartsWith("error in LoadData Open", Assert.Single(lines));

        // A file of the right length that cannot become the value.
        File.WriteAllBytes(Path.Combine(_folder, "named.bin"), new byte[Unsafe.SizeOf<Named>()]);
        // The file's length matches, so the failure comes from the conversion and not from the
        // size check.
        var named = new Named { Name = "kept" };
        lines = Errors(() => Assert.False(FileHelper.LoadData(_folder, "named.bin", ref named)));
        Assert.StartsWith("error in SaveData PtrToStructure :", Assert.Single(lines));
        Assert.Equal("kept", named.Name);

        lines = Errors(() => Assert.False(FileHelper.LoadData(_folder, "none.bin", ref read)));
        Assert.Equal(["Cannot find file" + _folder + "/none.bin"], lines);
    }
}
