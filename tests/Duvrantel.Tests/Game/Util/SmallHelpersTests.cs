/*
 * Covers the list, permutation, logging and XML sample helpers. The log switches, the log sink and
 * the XML data path are static and shared by the whole process, so the tests that change them save
 * the old values and put them back in a finally block. The collection keeps this class from
 * running beside others that touch the same statics.
 */
using System.Xml.Linq;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Util;

[Collection(UtilStaticsCollection.Name)]
public class SmallHelpersTests
{
    [Fact]
    public void Pop_head_takes_the_first_item_or_nothing()
    {
        var queue = new List<Action> { () => { }, () => { }, () => { } };
        var first = queue[0];

        Assert.Same(first, CollectionsHelper.PopHead(queue));
        Assert.Equal(2, queue.Count);
        // With nothing to take, the result is the type's default: null for a delegate, 0 for an
        // int.
        Assert.Null(CollectionsHelper.PopHead(new List<Action>()));
        Assert.Equal(0, CollectionsHelper.PopHead<int>(null));
        Assert.True(CollectionsHelper.IsEmpty<int>(null) && CollectionsHelper.IsEmpty(new List<int>()));
        ((Action<int, string>?)null).MyInvoke(1, "x");
    }

    [Fact]
    public void Permutations_give_each_distinct_ordering_once()
    {
        // Three items have 3! = 6 orderings; the two equal letters halve that to 3.
        var orders = PermutationAndCombination<char>.GetPermutation(['A', 'A', 'B'])!.Select(a => new string(a));
        Assert.Equal(["AAB", "ABA", "BAA"], orders.Order());

        var pairs = PermutationAndCombination<char>.GetCombination(['A', 'B', 'C'], 2)!.Select(a => new string(a));
        // The order of the combinations is asserted too, unlike the permutations above, which are
        // sorted first.
        Assert.Equal(["BC", "AC", "AB"], pairs);
        // Choosing 2 of 3 with order gives 3 × 2 = 6 results.
        Assert.Equal(6, PermutationAndCombination<char>.GetPermutation(['A', 'B', 'C'], 2)!.Count);
        Assert.Null(PermutationAndCombination<char>.GetCombination(['A'], 2));
    }

    [Fact]
    public void Log_lines_pass_only_while_enabled()
    {
        var lines = new List<(LogLevel, string)>();
        var (enable, sink) = (Debug.Enable, Debug.Sink);
        try
        {
            // Captures the lines in memory, so level, text and order can be compared at the end.
            Debug.Sink = (level, text) => lines.Add((level, text));
            Debug.Enable = false;
            Debug.Log("hidden");
            Debug.Enable = true;
            Debug.LogWarning(12);
            Debug.LogError(null);
            Debuger.debugEnable = true;
            // Debuger's line arrives at the same sink, with the colour components 1, 0, 0, 1
            // written as the name red.
            Debuger.Log("tag", (1f, 0f, 0f, 1f));
        }
        finally
        {
            (Debug.Enable, Debug.Sink, Debuger.debugEnable) = (enable, sink, false);
        }
        Assert.Equal([(LogLevel.Warning, "12"), (LogLevel.Error, "Null"), (LogLevel.Info, "<color=red>tag</color>")], lines);
    }

    [Fact]
    public void Xml_sample_store_creates_updates_and_prunes()
    {
        string folder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        var saved = XmlHelper.DataPath;
        try
        {
            XmlHelper.DataPath = () => folder;
            // Updating before the file exists must do nothing, not create it.
            XmlHelper.UpdateXml();
            Assert.False(File.Exists(XmlHelper.FilePath));

            XmlHelper.createXml();
            // The old timestamp serves as a marker: if the second createXml rewrote the file, the
            // time would move.
            File.SetLastWriteTimeUtc(XmlHelper.FilePath, new DateTime(2020, 1, 1));
            XmlHelper.createXml();
            Assert.Equal(new DateTime(2020, 1, 1), File.GetLastWriteTimeUtc(XmlHelper.FilePath));

            XmlHelper.UpdateXml();
            var rotation = XDocument.Load(XmlHelper.FilePath).Root!.Element("rotation")!;
            Assert.Equal("1000", rotation.Attribute("id")!.Value);
            Assert.Equal("update00000", rotation.Element("z")!.Value);

            XmlHelper.AddXml();
            // Deleting empties the z elements and drops their attributes, but both rotation
            // elements stay in the document.
            XmlHelper.deleteXml();
            var rotations = XDocument.Load(XmlHelper.FilePath).Root!.Elements("rotation").ToList();
            Assert.Equal(2, rotations.Count);
            Assert.Null(rotations[1].Attribute("id"));
            Assert.All(rotations, r => Assert.True(r.Element("z")!.Value == "" && !r.Element("z")!.HasAttributes));
        }
        finally
        {
            XmlHelper.DataPath = saved;
            // The folder may be missing if the test failed early, and deleting a missing folder
            // would throw.
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }
}
