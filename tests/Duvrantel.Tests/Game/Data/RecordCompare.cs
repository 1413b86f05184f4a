/*
 * Walks two object graphs in step by reflection and fails at the first difference, with the path
 * to it in the message. `Equal` settles nulls and runtime types first, compares simple values with
 * `Equals`, and calls itself for dictionary entries, sequence items and instance fields. It keeps
 * no list of visited objects, so a graph that contains a cycle would recurse without end.
 */
using System.Collections;
using System.Reflection;

namespace Duvrantel.Tests.Game.Data;

/// <summary>Field-by-field comparison of two object graphs, naming the first field that differs.</summary>
internal static class RecordCompare
{
    public static void Equal(object? expected, object? actual, string path = "record")
    {
        if (expected is null || actual is null)
        {
            Assert.True(expected is null && actual is null, $"{path}: {expected ?? "null"} vs {actual ?? "null"}");
            return;
        }
        var type = expected.GetType();
        Assert.True(type == actual.GetType(), $"{path}: {type} vs {actual.GetType()}");
        if (type.IsPrimitive || type.IsEnum || expected is string or DateTime or TimeSpan or decimal)
        {
            Assert.True(expected.Equals(actual), $"{path}: {expected} vs {actual}");
            // `DateTime.Equals` looks at the ticks alone, so a local time read back as UTC with
            // the same ticks would pass without this check.
            if (expected is DateTime time)
            {
                Assert.True(time.Kind == ((DateTime)actual).Kind, $"{path}: kind {time.Kind} vs {((DateTime)actual).Kind}");
            }
            return;
        }
        if (expected is IDictionary ed)
        {
            var ad = (IDictionary)actual;
            Assert.True(ed.Count == ad.Count, $"{path}: {ed.Count} entries vs {ad.Count}");
            var ek = ed.Keys.Cast<object>().ToList();
            var ak = ad.Keys.Cast<object>().ToList();
            // Keys are paired by enumeration order, so equal entries listed in a different order
            // count as a difference.
            for (var i = 0; i < ek.Count; i++)
            {
                Equal(ek[i], ak[i], $"{path}.key[{i}]");
                Equal(ed[ek[i]], ad[ak[i]], $"{path}[{ek[i]}]");
            }
            return;
        }
        if (expected is IEnumerable ee)
        {
            var el = ee.Cast<object?>().ToList();
            var al = ((IEnumerable)actual).Cast<object?>().ToList();
            Assert.True(el.Count == al.Count, $"{path}: {el.Count} items vs {al.Count}");
            for (var i = 0; i < el.Count; i++)
            {
                Equal(el[i], al[i], $"{path}[{i}]");
            }
            return;
        }
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            Equal(field.GetValue(expected), field.GetValue(actual), path + "." + field.Name);
        }
    }
}
