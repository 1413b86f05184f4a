/*
 * Turns a tree of NrbfNode objects into bytes of the .NET binary object-graph format. Write
 * creates a writer for one graph, and WriteGraph puts out the header, the library and the root,
 * then works through a queue. While an object is written, the nodes it refers to are only named by
 * id and queued, so a nested record follows its owner instead of sitting inside it. Queued nodes
 * and strings draw ids from one counter, and the first object of a class carries the member list
 * that later objects of that class point back to.
 */
using System.Text;

namespace Duvrantel.Game.Data;

/// <summary>
/// Writes one object graph in the binary object-graph format: the header, the library, the root class record,
/// every referenced record after it, and the end record. Any reader of the format can decode the result.
/// </summary>
internal sealed class NrbfWriter
{
    /// <summary>
    /// Record type codes, each the first byte of its record. A reader decides from this byte how to
    /// interpret the bytes that follow, so the values are fixed by the format.
    /// </summary>
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithId = 1;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte BinaryObjectString = 6;
    private const byte MemberReference = 9;
    private const byte ObjectNull = 10;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;
    private const byte ArraySinglePrimitive = 15;
    private const byte ArraySingleObject = 16;
    private const byte ArraySingleString = 17;

    /// <summary>
    /// Ids must be unique in the stream. The root takes 1 and the library 2, so _nextId starts at 3
    /// and cannot collide with them.
    /// </summary>
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter _out;
    /// <summary>
    /// Maps a class name to the id of the first object written with it. Only the name is compared,
    /// so one name must stand for one layout.
    /// </summary>
    private readonly Dictionary<string, int> _metadataIds = [];
    /// <summary>
    /// Nodes whose id is already in the stream but whose record is still to be written.
    /// </summary>
    private readonly Queue<(int Id, NrbfNode Node)> _pending = new();
    private int _nextId = LibraryId + 1;

    private NrbfWriter(Stream stream)
    {
        _out = new BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true);
    }

    /// <summary>Writes the graph rooted at <paramref name="root"/>, its classes in the named library.</summary>
    public static void Write(Stream stream, NrbfClass root, string libraryName)
    {
        var writer = new NrbfWriter(stream);
        writer.WriteGraph(root, libraryName);
        // The BinaryWriter is not disposed because the caller owns the stream, so buffered bytes
        // are pushed out here.
        writer._out.Flush();
    }

    private void WriteGraph(NrbfClass root, string libraryName)
    {
        _out.Write(SerializedStreamHeader);
        _out.Write(RootId);
        _out.Write(-1); // header id
        _out.Write(1); // major version
        _out.Write(0); // minor version

        _out.Write(BinaryLibrary);
        _out.Write(LibraryId);
        _out.Write(libraryName);

        WriteClass(RootId, root);
        // A dequeued node may queue more, so the loop runs until nothing is left. If the root
        // refers to A and B, and A to C, the records come out as root, A, B, C.
        while (_pending.TryDequeue(out var next))
        {
            WriteNode(next.Id, next.Node);
        }
        _out.Write(MessageEnd);
    }

    private void WriteNode(int id, NrbfNode node)
    {
        switch (node)
        {
            case NrbfClass c:
                WriteClass(id, c);
                break;
            case NrbfPrimitiveArray a:
                _out.Write(ArraySinglePrimitive);
                _out.Write(id);
                _out.Write(a.Values.Length);
                _out.Write((byte)a.Type);
                // Elements follow the type byte without markers of their own; the count and type
                // are all a reader has to split them.
                foreach (var value in a.Values)
                {
                    WritePrimitive(a.Type, value);
                }
                break;
            case NrbfObjectArray a:
                _out.Write(ArraySingleObject);
                _out.Write(id);
                _out.Write(a.Items.Count);
                // Each slot yields exactly one record, a reference or a null, which keeps the
                // sequence in step with the count above.
                foreach (var item in a.Items)
                {
                    WriteReference(item);
                }
                break;
            case NrbfStringArray a:
                _out.Write(ArraySingleString);
                _out.Write(id);
                _out.Write(a.Items.Count);
                foreach (var item in a.Items)
                {
                    WriteString(item);
                }
                break;
            default:
                throw new ArgumentException($"Unknown node {node.GetType().Name}.");
        }
    }

    private void WriteClass(int id, NrbfClass node)
    {
        var layout = node.Layout;
        // If the first object of a class has id 9, a second one writes ClassWithId, its own id and
        // 9, then goes straight to its values.
        if (_metadataIds.TryGetValue(layout.Name, out var metadataId))
        {
            _out.Write(ClassWithId);
            _out.Write(id);
            _out.Write(metadataId);
        }
        else
        {
            _metadataIds.Add(layout.Name, id);
            WriteClassHeader(id, layout);
        }

        // Values are stored without names and matched to the header by position, which is why
        // NrbfClass insists on equal counts.
        for (var i = 0; i < layout.Members.Length; i++)
        {
            var member = layout.Members[i];
            var value = node.Values[i];
            switch (member.Kind)
            {
                case NrbfMemberKind.Primitive:
                    // The format gives a primitive member no null form, so a missing value has to
                    // stop the write.
                    WritePrimitive(member.Primitive, value ?? throw new ArgumentException($"{layout.Name}.{member.Name} needs a value."));
                    break;
                case NrbfMemberKind.String:
                    WriteString((string?)value);
                    break;
                default:
                    WriteReference((NrbfNode?)value);
                    break;
            }
        }
    }

    private void WriteClassHeader(int id, NrbfLayout layout)
    {
        _out.Write(ClassWithMembersAndTypes);
        _out.Write(id);
        _out.Write(layout.Name);
        _out.Write(layout.Members.Length);
        // The format wants three separate runs over the members: the names, then the kinds, then
        // the extra type details.
        foreach (var member in layout.Members)
        {
            _out.Write(member.Name);
        }
        foreach (var member in layout.Members)
        {
            _out.Write((byte)member.Kind);
        }
        // Strings, string arrays and object arrays are fully described by their kind, so they add
        // nothing in this run.
        foreach (var member in layout.Members)
        {
            switch (member.Kind)
            {
                case NrbfMemberKind.Primitive:
                case NrbfMemberKind.PrimitiveArray:
                    _out.Write((byte)member.Primitive);
                    break;
                case NrbfMemberKind.Class:
                    _out.Write(member.ClassName ?? throw new ArgumentException($"{layout.Name}.{member.Name} has no class name."));
                    _out.Write(LibraryId);
                    break;
            }
        }
        _out.Write(LibraryId);
    }

    private void WriteReference(NrbfNode? node)
    {
        if (node is null)
        {
            _out.Write(ObjectNull);
            return;
        }
        // Nodes are not compared with earlier ones, so the graph must be a tree: a node reached
        // twice is written twice under two ids, and a cycle would keep the queue from emptying.
        var id = _nextId++;
        _out.Write(MemberReference);
        _out.Write(id);
        _pending.Enqueue((id, node));
    }

    private void WriteString(string? text)
    {
        if (text is null)
        {
            _out.Write(ObjectNull);
            return;
        }
        _out.Write(BinaryObjectString);
        // Text is written in place rather than queued, yet it still uses up an id from the shared
        // counter.
        _out.Write(_nextId++);
        _out.Write(text);
    }

    private void WritePrimitive(NrbfPrimitive type, object value)
    {
        // The casts unbox and need the exact type: a boxed int in an Int64 member throws. Int32
        // goes through Convert, which also takes enum values and throws if the number does not
        // fit.
        switch (type)
        {
            case NrbfPrimitive.Boolean:
                _out.Write((bool)value);
                break;
            case NrbfPrimitive.Int32:
                _out.Write(Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case NrbfPrimitive.Int64:
                _out.Write((long)value);
                break;
            case NrbfPrimitive.Single:
                _out.Write((float)value);
                break;
            case NrbfPrimitive.TimeSpan:
                _out.Write(((TimeSpan)value).Ticks);
                break;
            case NrbfPrimitive.DateTime:
                // The largest tick count is below 2^62, so the two parts cannot overlap. Utc (1)
                // sets bit 62; Local (2) sets bit 63 and makes the stored long negative.
                var time = (DateTime)value;
                // Ticks in the low 62 bits, the kind in the top two.
                _out.Write((long)((ulong)time.Ticks | ((ulong)time.Kind << 62)));
                break;
            default:
                throw new ArgumentException($"Primitive type {type} is not written.");
        }
    }
}
