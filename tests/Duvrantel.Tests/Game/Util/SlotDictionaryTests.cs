/*
 * Checks a dictionary that finds values by key and keys by value, built from two parallel arrays.
 * Both directions must stay in step, so the tests also look at what remains after a refused Add.
 */
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Util;

public class SlotDictionaryTests
{
    [Fact]
    public void Looks_up_both_ways()
    {
        var symbols = new SlotDictionary<int, string>([0, 1], ["wild", "fish"]);

        // Both directions share one method name, and the argument's type picks the overload: an
        // int finds the symbol, a string finds the number.
        Assert.Equal("fish", symbols.TryGetValue(1));
        Assert.Equal(0, symbols.TryGetValue("wild"));
        Assert.Equal(2, symbols.Count);
        Assert.Equal([0, 1], symbols.Keys);
        Assert.Equal(["wild", "fish"], symbols.Values);
        Assert.False(symbols.IsClear());
        Assert.True(new SlotDictionary<int, string>().IsClear());
    }

    [Fact]
    public void Missing_entries_name_the_map_and_the_key()
    {
        var symbols = new SlotDictionary<int, string>([0], ["wild"]);
        var kinds = new SlotDictionary<int, DayOfWeek>([3], [DayOfWeek.Friday]);

        // The message tells which direction failed: m_kvMap for a lookup by key, m_vkMap for one
        // by value.
        Assert.Equal("m_kvMap is not have key:2", Assert.Throws<KeyNotFoundException>(() => symbols.TryGetValue(2)).Message);
        Assert.Equal("m_vkMap is not have key:bar", Assert.Throws<KeyNotFoundException>(() => symbols.TryGetValue("bar")).Message);
        Assert.Equal("m_vkMap is not have key:Monday", Assert.Throws<KeyNotFoundException>(() => kinds.TryGetValue(DayOfWeek.Monday)).Message);
    }

    [Fact]
    public void Unequal_arrays_and_duplicates_are_refused_without_damage()
    {
        var error = Assert.Throws<ArgumentException>(() => new SlotDictionary<int, string>(new int[9], new string[8]));
        Assert.Equal("_keys Lenght not equals  _value Length", error.Message);

        var symbols = new SlotDictionary<int, string>([0], ["wild"]);
        // Key 1 is new but its value is taken. The lookup at the end proves that key 1 was not
        // left behind in one direction only.
        Assert.Throws<ArgumentException>(() => symbols.Add(1, "wild"));
        Assert.Throws<ArgumentException>(() => symbols.Add(0, "fish"));
        Assert.Equal(1, symbols.Count);
        Assert.Throws<KeyNotFoundException>(() => symbols.TryGetValue(1));
    }
}
