/*
 * Checks that machine definitions load from JSON into the expected symbols, lines, strips and
 * bonus data, and that faulty ones are refused with a message naming the file and the place. The
 * shipped files are read through FileTextResources, while the error cases start from one small
 * sound fixture. A case parses that fixture afresh, changes one place through Set, and hands the
 * text back to the loader. Level1 also supplies the definition used by the pay-check tests.
 */
using System.Text.Json.Nodes;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Tests.Game.Data;

namespace Duvrantel.Tests.Game.Engine;

public sealed class MachineDefinitionTests
{
    /// <summary>
    /// Loads from the shipped folder on each call, so callers that need the definition often should
    /// keep the result, as PayCheckTests does in a static field.
    /// </summary>
    internal static MachineDefinition Level1() =>
        MachineDefinitionLoader.Load(new FileTextResources(DataStoreTest.ShippedFolder()), "Level1");

    [Fact]
    public void Machine_1_loads_with_its_symbols_ids_lines_and_bonus_needs()
    {
        var d = Level1();

        Assert.Equal(["Scatter", "Wild", "H1", "H2", "H3", "M1", "M2", "M3", "L1", "L2", "L3"], Enumerable.Range(0, 11).Select(i => d.SymbolIds[i]));
        // The count of 11 matters beside the names: the bonus-only symbols checked further down
        // exist in the definition but take no id.
        Assert.Equal(11, d.SymbolIds.Count);
        Assert.Equal((5, 3), (d.Grid.Reels, d.Grid.VisibleRows));
        Assert.Equal(Enumerable.Range(0, 26), d.Lines.Select(l => l.Order));
        Assert.Equal(25, d.Lines.Count(l => l.Paying));
        var bonusLine = d.Lines.Single(l => !l.Paying);
        Assert.Equal((25, 1, "1,1,1"), (bonusLine.Order, bonusLine.BeginReel, string.Join(",", bonusLine.Rows)));
        Assert.Equal(25, d.Lines.Where(l => l.Paying).Select(l => string.Join(",", l.Rows)).Distinct().Count());

        var catalogue = MachineParts.CreateSymbolManager(d);
        Assert.Equal((Symbol.MatchType.Scatter, Symbol.PayType.FreesSpin, 3), Describe(catalogue, "Scatter"));
        Assert.Equal((Symbol.MatchType.Scatter, Symbol.PayType.Bonus, 1), Describe(catalogue, "addSpin1"));
        // The four amounts are sorted before the comparison, so this fixes the set of values but
        // not which symbol and count yields which.
        Assert.Equal([1, 2, 2, 4], new[] { "addSpin1", "addSpin2" }.SelectMany(n => new[] { catalogue.GetSymbol(n)!.GetPayAmount(1), catalogue.GetSymbol(n)!.GetPayAmount(2) }).Order());
        Assert.Equal((Symbol.MatchType.Scatter, Symbol.PayType.Custom, -1), Describe(catalogue, "Update"));
        Assert.Equal(-1, catalogue.GetSymbol("BonusSS")!.minChains);
        // Levels rise from L3 at 1 to H1 at 9, so the names are listed from the lowest symbol to
        // the highest.
        Assert.Equal(Enumerable.Range(1, 9), new[] { "L3", "L2", "L1", "M3", "M2", "M1", "H3", "H2", "H1" }.Select(n => catalogue.GetSymbol(n)!.level));

        // These symbols must stay out of the base strips and have frequency 0, so that the base
        // game does not bring them up. Adding another bonus symbol means extending this list.
        var bonusOnly = new[] { "addSpin1", "addSpin2", "Update", "BonusSS" };
        Assert.All(d.Strips.SelectMany(s => s), name => Assert.DoesNotContain(name, bonusOnly));
        Assert.All(bonusOnly, n => Assert.Equal(0, d.FindSymbol(n)!.Frequency));
        Assert.True(d.Modes.Bonus.IsSeparate);
        Assert.Equal(90, d.BonusLadder!.Default[4]);
        // TierOf turns a number into an index of the symbol's ladder row, so the asserted pays
        // depend on the tier bounds as well as on the row.
        Assert.Equal(7, d.BonusLadder.Symbols["M1"][d.BonusLadder.TierOf(8)]);
        Assert.Equal(150, d.BonusLadder.Symbols["H1"][d.BonusLadder.TierOf(15)]);
        Assert.All(d.Symbols, s => Assert.False(string.IsNullOrWhiteSpace(s.Text)));
        Assert.Contains(d.Features, f => f.Text.StartsWith("3 or more Scatters anywhere award", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_shipped_definition_loads_under_its_machine_key()
    {
        var resources = new FileTextResources(DataStoreTest.ShippedFolder());
        var files = Directory.GetFiles(Path.Combine(DataStoreTest.ShippedFolder(), "machines"), "*.json");

        // Assert.All passes on an empty collection, so without this check a wrong folder would go
        // unnoticed.
        Assert.NotEmpty(files);
        // Load compares the key inside the file with the one asked for, so taking the key from the
        // file name also proves that the two agree.
        Assert.All(files, f => MachineDefinitionLoader.Load(resources, Path.GetFileNameWithoutExtension(f)));
    }

    [Fact]
    public void Machine_1s_symbol_ids_cover_its_weight_tables()
    {
        // The weights are read as raw JSON, independent of the data classes. A weight's position
        // in Odds is the symbol id it belongs to, so the array needs as many entries as there are
        // ids; one column of the easy table stands for the rest.
        var weights = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(DataStoreTest.ShippedFolder(), "MachineData", "GamePayOdd.json")));
        var odds = weights.RootElement.GetProperty("level1").GetProperty("easy").GetProperty("index0").GetProperty("Odds");

        Assert.Equal(odds.GetArrayLength(), Level1().SymbolIds.Count);
    }

    private static (Symbol.MatchType, Symbol.PayType, int) Describe(SymbolManager catalogue, string name)
    {
        var symbol = catalogue.GetSymbol(name)!;
        return (symbol.matchType, symbol.payType, symbol.minChains);
    }

    /// <summary>
    /// Smallest sound machine for the error cases: three reels, so three pays per symbol, ids 0 to
    /// 2 without a gap, and strips of four entries each. The expected messages quote these numbers
    /// and names, so a change here has to be carried into the cases below.
    /// </summary>
    private const string Fixture = """
        {
          "machine": "Level9",
          "grid": { "reels": 3, "visibleRows": 2, "hiddenTopRows": 1, "hiddenBottomRows": 1 },
          "defaultSymbol": "A",
          "symbols": [
            { "name": "A", "id": 0, "pays": [0, 2, 5], "text": "Low." },
            { "name": "W", "id": 1, "pays": [0, 0, 10], "match": "Wild", "text": "Wild." },
            { "name": "S", "id": 2, "pays": [0, 0, 1], "match": "Scatter", "pay": "FreesSpin", "text": "Scatter." }
          ],
          "lines": [ { "order": 0, "rows": [0, 0, 0] }, { "order": 1, "rows": [1, 0, 1] } ],
          "strips": [ ["A", "W", "S", "A"], ["A", "A", "S", "W"], ["W", "A", "A", "S"] ],
          "modes": { "bonus": { "symbolSwaps": [ { "from": "W", "to": "A" } ] } },
          "features": [ { "name": "Free spins", "text": "3 Scatters award free spins." } ]
        }
        """;

    [Fact]
    public void A_sound_fixture_passes()
    {
        var d = MachineDefinitionLoader.Parse(Fixture, "fixture.json");

        // A step is the difference to the next reel's row, with a closing 0 on the last reel: rows
        // 1,0,1 become -1,1,0. On the machine the one hidden top row shifts the path by 1, giving
        // 2,1,2.
        Assert.Equal("-1,1,0", d.Lines[1].PathSteps);
        var machine = TestMachine.For(d);
        Assert.Equal([2, 1, 2], machine.lineManager.lines[1].paths!);
    }

    /// <summary>
    /// Values are JSON text, which is why strings carry their own quotes. A place may name a
    /// property the fixture lacks, such as costPer or excludes, and Set then adds it. The last two
    /// cases fail while the JSON is being read, through an unknown enum name and an unknown
    /// property, so they expect a JSON path or the property name in place of the loader's own
    /// wording.
    /// </summary>
    [Theory]
    [InlineData("symbols[0].pays", "[0, 2]", "symbols[0] (A): the pay table has 2 entries; it needs one per reel, 3")]
    [InlineData("symbols[1].name", "\"A\"", "symbols[1] (A): the name \"A\" is used twice")]
    [InlineData("symbols[2].id", "1", "symbols[2] (S): the id 1 is already \"W\"")]
    [InlineData("symbols[2].id", "3", "symbols: the ids leave out 2")]
    [InlineData("symbols[1].excludes", "[\"Q\"]", "symbols[1] (W): excludes \"Q\", which is not a symbol of the machine")]
    [InlineData("symbols[0].excludes", "[\"W\"]", "symbols[0] (A): only a wild excludes symbols")]
    [InlineData("symbols[0].text", "\"\"", "symbols[0] (A): the symbol has no pay-table text")]
    [InlineData("lines[1].rows", "[1, 2, 1]", "lines[1] (order 1): row 2 on reel 1 lies outside the 2 visible rows")]
    [InlineData("lines[1].rows", "[1, 0, 1, 1]", "lines[1] (order 1): reels 0 to 3 lie outside the 3 reels")]
    [InlineData("lines[1].order", "0", "lines[1] (order 0): the order 0 is used twice")]
    [InlineData("strips[1][2]", "\"Q\"", "strips[1][2]: \"Q\" is not a symbol of the machine")]
    [InlineData("strips[2]", "[\"A\", \"A\", \"A\"]", "strips[2]: 3 entries; every strip needs the 4 of strips[0]")]
    [InlineData("defaultSymbol", "\"Q\"", "defaultSymbol: \"Q\" is not a symbol of the machine")]
    [InlineData("costPer", "0", "costPer: 0 is no divisor; it must be 1 or more")]
    [InlineData("modes.bonus.symbolSwaps[0].to", "\"Q\"", "modes.bonus.symbolSwaps[0]: \"Q\" is not a symbol of the machine")]
    [InlineData("symbols[0].match", "\"Sometimes\"", "$.symbols[0].match")]
    [InlineData("symbols[0].colour", "\"red\"", "colour")]
    public void A_broken_fixture_names_the_file_and_the_place(string place, string value, string problem)
    {
        var broken = Set(JsonNode.Parse(Fixture)!, place, JsonNode.Parse(value));

        // Parse receives the path as a label only; no file of that name is read here, but the
        // message must start with it.
        var error = Assert.Throws<MachineDefinitionException>(() => MachineDefinitionLoader.Parse(broken.ToJsonString(), "machines/Level9.json"));

        Assert.StartsWith("Machine definition machines/Level9.json:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void Loading_checks_the_machine_key_and_a_missing_file()
    {
        var root = Directory.CreateTempSubdirectory("duvrantel-def-");
        try
        {
            Directory.CreateDirectory(Path.Combine(root.FullName, "machines"));
            // The fixture calls itself Level9 but is stored as Level2, which provokes the key
            // mismatch. Level3 is never written, which provokes the missing file.
            File.WriteAllText(Path.Combine(root.FullName, "machines", "Level2.json"), Fixture);
            var resources = new FileTextResources(root.FullName);

            Assert.Contains("\"Level9\" stands in the file of Level2", Assert.Throws<MachineDefinitionException>(() => MachineDefinitionLoader.Load(resources, "Level2")).Message);
            Assert.Contains("the file is missing", Assert.Throws<MachineDefinitionException>(() => MachineDefinitionLoader.Load(resources, "Level3")).Message);
        }
        finally
        {
            // Runs when an assertion fails too, so no temporary folder stays behind.
            root.Delete(recursive: true);
        }
    }

    /// <summary>Writes <paramref name="value"/> at a path such as "symbols[0].pays" or "strips[1][2]".</summary>
    private static JsonNode Set(JsonNode root, string place, JsonNode? value)
    {
        // Brackets become dots, so "strips[1][2]" turns into the steps strips, 1 and 2.
        var steps = place.Replace("]", "").Replace("[", ".").Split('.');
        var node = root;
        // Stops one step short of the end, because a value is replaced through its parent. Numeric
        // steps index arrays and others name properties; the nodes along the way must exist
        // already.
        for (var i = 0; i < steps.Length - 1; i++)
            node = int.TryParse(steps[i], out var index) ? node[index]! : node[steps[i]]!;
        var last = steps[^1];
        if (int.TryParse(last, out var at))
            node[at] = value;
        else
            node[last] = value;
        return root;
    }
}
