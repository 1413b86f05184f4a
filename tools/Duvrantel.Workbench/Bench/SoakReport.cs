/*
 * Keeps memory and object samples from a long run in two series, one along scene changes and one
 * along spins, and reports which figures grew. Grows passes each series to Judge, which compares
 * only its first and last samples, so a rise that falls back in between is not reported. ToJson
 * and ToText call Grows themselves and should therefore come after the last sample.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Duvrantel.Workbench.Bench;

/// <summary>
/// Samples along scene changes and along spins. Each series is judged from its first sample after the warm-up to
/// its last: a figure that ends well above where it began is growth.
/// </summary>
internal sealed class SoakReport
{
    public int SceneChanges { get; set; }
    public long Spins { get; set; }
    /// <summary>
    /// Samples must be added in the order they were taken, and the first only after the warm-up,
    /// since Judge uses it as the baseline.
    /// </summary>
    public List<GrowthSample> AlongChanges { get; } = [];
    public List<GrowthSample> AlongSpins { get; } = [];

    /// <summary>The most memory the process held while changing scenes.</summary>
    public double PeakMemoryMb { get; set; }

    public IEnumerable<string> Grows() => Judge("scene changes", AlongChanges).Concat(Judge("spins", AlongSpins));

    private static IEnumerable<string> Judge(string series, List<GrowthSample> samples)
    {
        // One sample has nothing to be compared with, so a short series reports no growth.
        if (samples.Count < 2)
            yield break;
        // The limits combine a share and a fixed allowance: managed memory starting at 100 MB may
        // end at about 118 MB, and process memory starting at 400 MB at about 492 MB.
        var (first, last) = (samples[0], samples[^1]);
        // Memory settles in steps of the collector's segments, so it gets a margin; counts must come back.
        if (last.ManagedMb > first.ManagedMb * 1.10 + 8)
            yield return $"{series}: managed memory grew from {first.ManagedMb:F1} to {last.ManagedMb:F1} MB";
        if (last.ProcessMb > first.ProcessMb * 1.15 + 32)
            yield return $"{series}: process memory grew from {first.ProcessMb:F0} to {last.ProcessMb:F0} MB";
        foreach (var (name, a, b) in new[]
                 {
                     ("textures", first.Textures, last.Textures), ("tweens", first.Tweens, last.Tweens),
                     ("scene objects", first.SceneObjects, last.SceneObjects), ("components", first.Components, last.Components),
                     ("routines", first.Routines, last.Routines),
                 })
        {
            // The fixed 10 keeps small counts from tripping the check: from 0 the count may reach
            // 10, and from 100 it may reach 115, so 116 is reported.
            if (b > a * 1.05 + 10)
                yield return $"{series}: {name} grew from {a} to {b}";
        }
    }

    public string ToJson()
    {
        // Each call builds new nodes, which matters because a JSON node can have only one parent.
        static JsonArray Series(List<GrowthSample> samples) => new([.. samples.Select(s => (JsonNode)new JsonObject
        {
            ["at"] = s.At,
            ["managedMb"] = Math.Round(s.ManagedMb, 1),
            ["processMb"] = Math.Round(s.ProcessMb),
            ["textures"] = s.Textures,
            ["tweens"] = s.Tweens,
            ["sceneObjects"] = s.SceneObjects,
            ["components"] = s.Components,
            ["routines"] = s.Routines,
        })]);
        var root = new JsonObject
        {
            ["sceneChanges"] = SceneChanges,
            ["spins"] = Spins,
            ["peakMemoryMb"] = Math.Round(PeakMemoryMb),
            ["alongChanges"] = Series(AlongChanges),
            ["alongSpins"] = Series(AlongSpins),
            ["grows"] = new JsonArray([.. Grows().Select(g => (JsonNode)g)]),
        };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    public string ToText()
    {
        var c = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        void Table(string title, List<GrowthSample> samples)
        {
            text.AppendLine(title);
            text.AppendLine(c, $"  {"at",-22} {"managed",8} {"process",8} {"tex",6} {"tweens",6} {"objects",7} {"comps",6} {"routines",8}");
            foreach (var s in samples)
                text.AppendLine(c, $"  {s.At,-22} {s.ManagedMb,7:F1}M {s.ProcessMb,7:F0}M {s.Textures,6} {s.Tweens,6} {s.SceneObjects,7} {s.Components,6} {s.Routines,8}");
        }
        Table($"over {SceneChanges} scene changes (the lobby after each round of machines):", AlongChanges);
        Table($"over {Spins} spins of machine 1:", AlongSpins);
        // The peak is reported but not judged; it has no part in what Grows returns.
        text.AppendLine(c, $"peak memory while changing scenes: {PeakMemoryMb:F0} MB");
        // The list runs the lazy checks once for both the count and the lines.
        var grows = Grows().ToList();
        text.AppendLine(grows.Count == 0 ? "nothing grows" : "grows:");
        foreach (var g in grows)
            text.AppendLine("  " + g);
        return text.ToString();
    }
}
