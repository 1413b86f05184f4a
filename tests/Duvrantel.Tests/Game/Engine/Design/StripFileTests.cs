/*
 * Writes new reel strips into a machine's JSON text and checks that the strips alone change and
 * that a refused write leaves the file as it was. Tests either call StripFile directly or go
 * through Program.Main as the command line would, then compare the resulting text with the text
 * read beforehand. Shipped machine files are only read: whatever gets rewritten is first copied to
 * a temporary folder.
 */
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Design;
using Duvrantel.Tests.Game.Data;
using Duvrantel.Workbench;

namespace Duvrantel.Tests.Game.Engine.Design;

public sealed class StripFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share this folder, and
    /// Dispose removes it with its copies.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("duvrantel-strips-").FullName;

    private static string Shipped(string machine) => Path.Combine(DataStoreTest.ShippedFolder(), "machines", machine + ".json");

    private string Copy(string machine)
    {
        var path = Path.Combine(_folder, machine + ".json");
        File.Copy(Shipped(machine), path);
        return path;
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Only_the_strips_change_and_the_rest_of_the_file_stays_byte_for_byte(string newLine)
    {
        // Normalising first makes both cases independent of the line breaks the shipped file
        // happens to have on disk.
        var original = File.ReadAllText(Shipped("Level1")).ReplaceLineEndings(newLine);
        var strips = Enumerable.Range(0, 5).Select(r => (IReadOnlyList<string>)[.. Enumerable.Repeat(r % 2 == 0 ? "L1" : "Wild", 30)]).ToList();

        var written = StripFile.Replace(original, strips);

        var definition = MachineDefinitionLoader.Parse(written, "copy");
        Assert.Equal(strips.Select(s => s.ToList()), definition.Strips.Select(s => s.ToList()));
        // Each of the five strips sits on one line of its own, so exactly five lines may differ
        // and the line count must hold.
        var (kept, changed) = Split(original.Split(newLine), written.Split(newLine));
        Assert.Equal(5, changed);
        Assert.Equal(original.Split(newLine).Length, kept + changed);
        Assert.Contains(newLine + "    [\"Wild\", \"Wild\",", written);
        // Every line break is the file's own kind.
        Assert.DoesNotContain(written.Replace(newLine, "", StringComparison.Ordinal), c => c is '\r' or '\n');
    }

    [Fact]
    public void Strips_that_would_break_the_definition_leave_the_file_as_it_was()
    {
        var path = Copy("Level1");
        var before = File.ReadAllText(path);

        Assert.Throws<MachineDefinitionException>(() => StripFile.Write(path, [["Nobody"], ["Nobody"], ["Nobody"], ["Nobody"], ["Nobody"]]));
        Assert.Equal(before, File.ReadAllText(path));
        // A failed write must not leave a temporary file beside the machine either.
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Fact]
    public void The_strips_verb_rewrites_a_copy_the_same_way_for_the_same_seed_and_refuses_unknown_machines()
    {
        var first = Copy("Level2");
        // The second copy is taken before the first is rewritten, so both runs start from the same
        // text.
        var second = Path.Combine(_folder, "again.json");
        File.Copy(first, second);
        var before = File.ReadAllText(first);

        Assert.Equal(0, Program.Main(["strips", "Level2", "--seed", "7", "--file", first]));
        Assert.Equal(0, Program.Main(["strips", "Level2", "--seed", "7", "--file", second]));

        // Without this check, two runs that changed nothing would pass the equality below.
        Assert.NotEqual(before, File.ReadAllText(first));
        Assert.Equal(File.ReadAllText(first), File.ReadAllText(second));
        // Exit code 2 is expected for a name with path parts, for Level1 aimed at the Level2 file,
        // and for zero spins.
        Assert.Equal(2, Program.Main(["strips", "../../Level2", "--file", first]));
        Assert.Equal(2, Program.Main(["strips", "Level1", "--file", first]));
        Assert.Equal(2, Program.Main(["simulate", "Level2", "--file", first, "--spins", "0"]));
    }

    private static (int Kept, int Changed) Split(string[] before, string[] after)
    {
        // Zip stops at the shorter array, so added or lost lines would go uncounted without this
        // check.
        Assert.Equal(before.Length, after.Length);
        var changed = before.Zip(after).Count(p => p.First != p.Second);
        return (before.Length - changed, changed);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
