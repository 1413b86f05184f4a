/*
 * Checks JsonPreferences on real files in a temporary folder that each test gets for itself and
 * deletes afterwards. Values are saved by one store and read back through a new one on the same
 * path, so they must have come from disk and not from memory.
 */
using Duvrantel.Device;

namespace Duvrantel.Tests.Device;

public sealed class PreferencesFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("duvrantel-prefs-").FullName;

    private string PrefsPath => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_of_every_kind_survive_a_save_and_a_new_store()
    {
        var prefs = new JsonPreferences(PrefsPath);
        prefs.SetInt("ratestateskey", 2);
        prefs.SetFloat("volume", 0.75f);
        prefs.SetString("appInstallInfoData", "[{\"name\":\"Ünïcode \\\"quoted\\\"\"}]\n");
        prefs.SetInt("gone", 1);
        prefs.DeleteKey("gone");
        prefs.SetString("retyped", "text");
        prefs.SetInt("retyped", 9);
        prefs.Save();

        var again = new JsonPreferences(PrefsPath);
        Assert.Equal(2, again.GetInt("ratestateskey"));
        Assert.Equal(0.75f, again.GetFloat("volume"));
        Assert.Equal("[{\"name\":\"Ünïcode \\\"quoted\\\"\"}]\n", again.GetString("appInstallInfoData"));
        Assert.False(again.HasKey("gone"));
        Assert.Equal(9, again.GetInt("retyped"));
        // Setting the int took the key away from its earlier string, so the string lookup falls
        // back to its empty default instead of finding "text".
        Assert.Equal("", again.GetString("retyped"));
        Assert.Equal(5, again.GetInt("missing", 5));
    }

    [Fact]
    public void A_save_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        var prefs = new JsonPreferences(PrefsPath);
        prefs.SetString("a", "old");
        prefs.Save();
        var oldText = File.ReadAllText(PrefsPath);

        // A reader holding the old file keeps seeing the old text: the new one is renamed in, not written over it.
        using var held = new FileStream(PrefsPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // Far longer than the old value, so a write into the existing file would show up in the
        // text read through the held stream.
        prefs.SetString("a", new string('n', 100_000));
        prefs.Save();
        using (var reader = new StreamReader(held))
            Assert.Equal(oldText, reader.ReadToEnd());

        Assert.Equal(new string('n', 100_000), new JsonPreferences(PrefsPath).GetString("a"));
        // Lists the whole folder, so a leftover under any name would fail the test.
        Assert.Equal(["preferences.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// The rows cover text that is not JSON, a root that is not an object, a value that does not
    /// fit its kind, and a kind that holds a number instead of a map of keys.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("{\"int\": {\"a\": \"text\"}}")]
    [InlineData("{\"int\": 5}")]
    public void An_unreadable_file_is_kept_aside_and_the_store_starts_empty(string text)
    {
        File.WriteAllText(PrefsPath, text);
        var prefs = new JsonPreferences(PrefsPath);
        Assert.False(prefs.HasKey("a"));
        var aside = Assert.Single(Directory.GetFiles(_folder, "preferences.json.unreadable-*"));
        Assert.Equal(text, File.ReadAllText(aside));
        // The store must remain usable after the bad file was moved aside, and its next save must
        // be readable.
        prefs.SetInt("a", 1);
        prefs.Save();
        Assert.Equal(1, new JsonPreferences(PrefsPath).GetInt("a"));
    }
}
