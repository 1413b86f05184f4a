using System.Numerics;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.UI.Mesh;

/// <summary>
/// Triangles in a graphic's local units, gathered by <see cref="MeshGraphic.Build"/>: vertices with a colour and
/// texture coordinates, and triangles as three vertex indices each. It is kept and reused between builds.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = new();
    private readonly List<int> _indices = new();

    public int VertexCount => _vertices.Count;
    public int TriangleCount => _indices.Count / 3;
    public IReadOnlyList<Vertex> Vertices => _vertices;
    public IReadOnlyList<int> Indices => _indices;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vector2 position, Color color, Vector2 uv = default)
    {
        _vertices.Add(new Vertex(position, uv, color));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Two triangles over four vertices given around the quad.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public Vertex this[int index]
    {
        get => _vertices[index];
        set => _vertices[index] = value;
    }
}
