/*
 * Checks symbols and the catalogue that holds them: pay tables, matching, lookup, random draws and
 * swaps. Single symbols are validated directly, while matching and lookup go through
 * TestSymbols.Basic. Draws and swaps also need a TestMachine, which supplies the default symbol
 * and the strips to rewrite.
 */
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Engine;

public sealed class SymbolTests
{
    /// <summary>
    /// The entry at position n - 1 pays a chain of n. In "0,0,5,20,100" the first amount above 0 is
    /// third, so minChains is 3, and a chain of 9 is paid as 5, giving 100. A table of zeros has no
    /// shortest chain and gives -1, and a trailing comma adds no amount.
    /// </summary>
    [Theory]
    [InlineData("0,0,0,0,0", -1, 1, 0, 0)]
    [InlineData("0,0,5,20,100", 3, 3, 5, 100)]
    [InlineData("0,0,5,20,100", 3, 9, 100, 100)]
    [InlineData("10", 1, 4, 10, 10)]
    [InlineData("5,", 1, 1, 5, 5)]
    public void Pay_tables_give_the_shortest_chain_and_clamp_long_chains(string pays, int minChains, int chain, int amount, int maxPay)
    {
        var symbol = new Symbol { name = "A", _pays = pays };
        symbol.Validate();

        Assert.Equal(minChains, symbol.minChains);
        Assert.Equal(amount, symbol.GetPayAmount(chain));
        Assert.Equal(maxPay, symbol.GetMaxPay());
    }

    [Fact]
    public void A_pay_text_that_is_not_numbers_names_the_symbol()
    {
        var symbol = new Symbol { name = "H1", _pays = "0,x,5" };

        var error = Assert.Throws<FormatException>(symbol.Validate);

        Assert.Contains("\"H1\"", error.Message);
    }

    /// <summary>
    /// An exclusion set on W blocks the pair from both sides, so X against W fails as W against X
    /// does. S matches nothing, not even itself or a wild.
    /// </summary>
    [Theory]
    [InlineData("A", "A", true)]
    [InlineData("A", "B", false)]
    [InlineData("W", "A", true)]
    [InlineData("A", "W", true)]
    [InlineData("W", "W", true)]
    [InlineData("S", "S", false)]
    [InlineData("W", "S", false)]
    [InlineData("S", "W", false)]
    [InlineData("X", "W", false)]
    [InlineData("W", "X", false)]
    [InlineData("B", "X", false)]
    public void Matching_follows_wilds_exclusions_and_scatters(string self, string against, bool matches)
    {
        var catalogue = TestSymbols.Basic(s =>
        {
            s["X"] = new Symbol { name = "X", _pays = "0,0,1,1,1" };
            s["W"].excludeSymbol = [s["X"]];
        });

        Assert.Equal(matches, catalogue.GetSymbol(self)!.CanMatch(catalogue.GetSymbol(against)));
    }

    [Fact]
    public void A_symbol_ignored_this_round_matches_nothing_until_the_round_starts()
    {
        var catalogue = TestSymbols.Basic();
        var a = catalogue.GetSymbol("A")!;
        a.ignoreThisRound = true;

        Assert.False(a.CanMatch(a));
        // The flag counts on the symbol that is asked, so W still accepts the ignored A.
        Assert.True(catalogue.GetSymbol("W")!.CanMatch(a));
        catalogue.OnStartRound();
        Assert.True(a.CanMatch(a));
    }

    [Fact]
    public void Lookups_by_name_are_exact_and_an_empty_list_gives_none()
    {
        var catalogue = TestSymbols.Basic();

        Assert.Null(catalogue.GetSymbol("a"));
        // An empty list gives null, not an empty array, whereas an unknown name inside a list
        // leaves a null in its place.
        Assert.Null(catalogue.GetSymbol(Array.Empty<string>()));
        Assert.Equal([catalogue.GetSymbol("A"), null], catalogue.GetSymbol(["A", "nope"])!);
    }

    [Fact]
    public void A_passed_over_multi_row_symbol_gives_its_share_to_the_next_symbol_or_the_default()
    {
        var tall = new Symbol { name = "T", rowSize = 2 };
        var plain = new Symbol { name = "P" };
        var fallback = new Symbol { name = "D" };
        RandomHelper.Reseed(11);

        // With tall first, its draws pass to plain, the next in the list, so plain is the sole
        // result.
        var first = new SymbolManager([tall, plain]);
        _ = new TestMachine(first) { DefaultSymbol = fallback };
        Assert.All(Enumerable.Range(0, 200), _ => Assert.Same(plain, first.GetRandomSymbol(excludeMRS: true)));

        // With tall last there is no next symbol and its draws go to the default instead of
        // wrapping round to plain. Half of 400 is 200 with a standard deviation of 10, so the
        // range spans five deviations each way.
        var last = new SymbolManager([plain, tall]);
        var machine = new TestMachine(last) { DefaultSymbol = fallback };
        var draws = Enumerable.Range(0, 400).Select(_ => last.GetRandomSymbol(excludeMRS: true)).ToList();
        Assert.All(draws, d => Assert.True(ReferenceEquals(d, plain) || ReferenceEquals(d, fallback)));
        Assert.InRange(draws.Count(d => ReferenceEquals(d, fallback)), 150, 250);
        Assert.Contains(tall, Enumerable.Range(0, 100).Select(_ => last.GetRandomSymbol(excludeMRS: false)));
    }

    /// <summary>
    /// A becomes B and then C, so one pass follows the whole chain. The empty slot ends as C too,
    /// the machine's default symbol.
    /// </summary>
    [Fact]
    public void Swaps_chain_rewrite_every_strip_and_attach_reel_and_mark_the_swapped_in_symbols()
    {
        var catalogue = TestSymbols.Basic();
        var (a, b, c) = (catalogue.GetSymbol("A")!, catalogue.GetSymbol("B")!, catalogue.GetSymbol("C")!);
        var machine = new TestMachine(catalogue) { DefaultSymbol = c };
        var strip = new TestStrip([a, b, c, null]);
        var attached = new TestStrip(new Symbol?[4]);
        strip.Attached.Add(attached);
        machine.Strips.Add(strip);

        var snapshot = catalogue.GetSymbolMap();
        catalogue.ApplySymbolMap(snapshot, [new SymbolSwapper(a, b), new SymbolSwapper(b, c)]);

        Assert.Equal([c, c, c, c], strip.symbols);
        Assert.Equal(strip.symbols, attached.symbols);
        Assert.Equal((1, 1), (strip.Refreshes, attached.Refreshes));
        // The snapshot keeps the symbols from before the swap, so applying a map must not write
        // into it.
        Assert.Equal([a, b, c, null], snapshot.symbols[0]);
        // B and C were swapped in and sit out matching for this round. A was just replaced, so it
        // is not marked.
        Assert.True(b.ignoreThisRound && c.ignoreThisRound);
        Assert.False(a.ignoreThisRound);
    }
}
