using Duvrantel.Device;

namespace Duvrantel.Tests.Hardness;

/// <summary>
/// A disk that refuses writes, stood in for by a folder where the temporary file must go: saving the preferences
/// fails without a word to the caller, the old file stays whole, and the first save after the disk frees up
/// writes every value changed meanwhile.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("duvrantel-full-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Preferences_that_cannot_be_written_fail_quietly_and_the_next_save_writes_them_all()
    {
        var path = Path.Combine(_folder, "preferences.json");
        var prefs = new JsonPreferences(path);
        prefs.SetInt("kept", 1);
        prefs.Save();
        var before = File.ReadAllText(path);

        var blocker = Directory.CreateDirectory(path + ".tmp");
        prefs.SetInt("kept", 2);
        prefs.SetString("later", "x");
        var e = Record.Exception(prefs.Save);
        Assert.Null(e);
        Assert.Equal(before, File.ReadAllText(path));
        Assert.Equal(2, prefs.GetInt("kept"));

        blocker.Delete();
        prefs.Save();
        var again = new JsonPreferences(path);
        Assert.Equal(2, again.GetInt("kept"));
        Assert.Equal("x", again.GetString("later"));
    }
}
