/*
 * Stands between the decoded records and the fields of the player record. Class and Sub confirm a
 * record's type, the array helpers fetch a list with its length capped, and the scalar checks
 * return the value unchanged or fail. Failures found here are built by Bad as
 * RecordUnreadableException, so a converter can call the checks inside an object initializer and
 * the first bad value ends the read.
 */
using System.Formats.Nrbf;

namespace Duvrantel.Game.Data;

internal static partial class UserInfoFile
{
    /// <summary>The record as a class record of exactly the expected class of this library.</summary>
    private static ClassRecord Class(SerializationRecord record, NrbfLayout layout)
    {
        if (record is not ClassRecord c)
        {
            throw Bad($"expected {layout.Name}, found a {record.RecordType} record");
        }
        var type = c.TypeName;
        if (type.FullName != layout.Name || type.AssemblyName?.Name != Library)
        {
            throw Bad($"expected {layout.Name}, found {type.AssemblyQualifiedName}");
        }
        // Additional members are tolerated. A member of the wrong type is not noticed here; its
        // getter throws later, and Read reports that as unreadable too.
        foreach (var member in layout.Members)
        {
            if (!c.HasMember(member.Name))
            {
                throw Bad($"{layout.Name} has no {member.Name}");
            }
        }
        return c;
    }

    private static ClassRecord Sub(ClassRecord owner, string name, NrbfLayout layout)
        => Class(owner.GetClassRecord(name) ?? throw Bad($"{name} is missing"), layout);

    private static T[] Primitives<T>(ClassRecord owner, string name, int max) where T : unmanaged
        => OptionalPrimitives<T>(owner, name, max) ?? throw Bad($"{name} is missing");

    private static T[]? OptionalPrimitives<T>(ClassRecord owner, string name, int max) where T : unmanaged
    {
        var array = owner.GetArrayRecord(name);
        if (array is null)
        {
            // A stored null is a legal answer here; Primitives is the variant that turns it into a
            // failure.
            return null;
        }
        if (array is not SZArrayRecord<T> typed)
        {
            throw Bad($"{name} is not a list of {typeof(T).Name}");
        }
        Bounded(typed.Length, max, name);
        return typed.GetArray();
    }

    private static SerializationRecord?[] Objects(ClassRecord owner, string name, int max)
    {
        // An absent array is null and fails this pattern as well. Single entries may still be
        // null, so callers check each one.
        if (owner.GetArrayRecord(name) is not SZArrayRecord<SerializationRecord> typed)
        {
            throw Bad($"{name} is not a list of objects");
        }
        Bounded(typed.Length, max, name);
        return typed.GetArray();
    }

    private static string?[] Strings(ClassRecord owner, string name, int max)
    {
        if (owner.GetArrayRecord(name) is not SZArrayRecord<string> typed)
        {
            throw Bad($"{name} is not a list of texts");
        }
        Bounded(typed.Length, max, name);
        return typed.GetArray();
    }

    /// <summary>
    /// Rebuilds a map from its parallel arrays, keys[i] belonging to values[i]. The map must start
    /// empty, because a key already in it is reported as a duplicate.
    /// </summary>
    private static void FillMap<TKey, TStored, TValue>(Dictionary<TKey, TValue> map, TKey?[] keys, TStored[] values, Func<TStored, TValue> convert, string name)
        where TKey : notnull
    {
        if (keys.Length != values.Length)
        {
            throw Bad($"{name} has {keys.Length} keys and {values.Length} values");
        }
        for (var i = 0; i < keys.Length; i++)
        {
            // This can only fire for reference keys such as strings; a long key is never null.
            var key = keys[i] ?? throw Bad($"{name} has a missing key");
            // TryAdd makes a repeated key fail, where the indexer would quietly let the last value
            // win.
            if (!map.TryAdd(key, convert(values[i])))
            {
                throw Bad($"{name} holds the key {key} twice");
            }
        }
    }

    private static void Bounded(int length, int max, string name)
    {
        if (length > max)
        {
            throw Bad($"{name} holds {length} entries, more than {max}");
        }
    }

    private static long NotNegative(long value, string name) => value >= 0 ? value : throw Bad($"{name} is {value}");

    private static long InRange(long value, long min, long max, string name)
        => value >= min && value <= max ? value : throw Bad($"{name} is {value}");

    private static TimeSpan InRange(TimeSpan value, TimeSpan min, TimeSpan max, string name)
        => value >= min && value <= max ? value : throw Bad($"{name} is {value}");

    private static float Volume(float value, string name)
        => float.IsFinite(value) && value >= 0 && value <= 1 ? value : throw Bad($"{name} is {value}");

    /// <summary>
    /// IsDefined is given an int, so T must be an enum with int as its underlying type. Only
    /// declared values pass.
    /// </summary>
    private static T Defined<T>(int value, string name) where T : struct, Enum
        => Enum.IsDefined(typeof(T), value) ? (T)Enum.ToObject(typeof(T), value) : throw Bad($"{name} is {value}");

    private static RecordUnreadableException Bad(string message) => new(message);
}
