namespace Duvrantel.Game.Data;

/// <summary>Primitive type codes of the object-graph format.</summary>
internal enum NrbfPrimitive : byte
{
    Boolean = 1,
    Int32 = 8,
    Int64 = 9,
    Single = 11,
    TimeSpan = 12,
    DateTime = 13,
}

/// <summary>How a class member is stored: inline primitive, string record or reference to another record.</summary>
internal enum NrbfMemberKind : byte
{
    Primitive = 0,
    String = 1,
    Class = 4,
    ObjectArray = 5,
    StringArray = 6,
    PrimitiveArray = 7,
}

internal readonly record struct NrbfMember(string Name, NrbfMemberKind Kind, NrbfPrimitive Primitive = 0, string? ClassName = null)
{
    public static NrbfMember Of(string name, NrbfPrimitive primitive) => new(name, NrbfMemberKind.Primitive, primitive);

    public static NrbfMember ArrayOf(string name, NrbfPrimitive primitive) => new(name, NrbfMemberKind.PrimitiveArray, primitive);

    public static NrbfMember ClassOf(string name, Type type) => new(name, NrbfMemberKind.Class, ClassName: type.FullName);

    public static NrbfMember Objects(string name) => new(name, NrbfMemberKind.ObjectArray);

    public static NrbfMember Strings(string name) => new(name, NrbfMemberKind.StringArray);
}

/// <summary>A class's stored name and its members in stored order; written in full once, then by id.</summary>
internal sealed record NrbfLayout(string Name, NrbfMember[] Members);

/// <summary>A record of the graph that lives under an id of its own.</summary>
internal abstract class NrbfNode;

/// <summary>
/// An object: one value per layout member. Primitives are boxed numbers, flags, times and spans; strings are
/// text; other members are nodes. A null value is stored as the null record.
/// </summary>
internal sealed class NrbfClass(NrbfLayout layout, params object?[] values) : NrbfNode
{
    public NrbfLayout Layout { get; } = layout.Members.Length == values.Length
        ? layout
        : throw new ArgumentException($"{layout.Name} has {layout.Members.Length} members, {values.Length} values were given.");

    public object?[] Values { get; } = values;
}

internal sealed class NrbfPrimitiveArray(NrbfPrimitive type, Array values) : NrbfNode
{
    public NrbfPrimitive Type { get; } = type;
    public Array Values { get; } = values;
}

internal sealed class NrbfObjectArray(IReadOnlyList<NrbfNode?> items) : NrbfNode
{
    public IReadOnlyList<NrbfNode?> Items { get; } = items;
}

internal sealed class NrbfStringArray(IReadOnlyList<string?> items) : NrbfNode
{
    public IReadOnlyList<string?> Items { get; } = items;
}
