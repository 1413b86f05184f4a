using System.Numerics;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.UI.Mesh;

/// <summary>
/// A graphic that draws triangles of its own. A subclass fills the mesh in <see cref="Build"/>, in local units,
/// and calls <see cref="SetDirty"/> when what it draws has changed; the mesh is rebuilt then, or when the node's
/// size changes, and otherwise reused. Vertex colours are tinted by <see cref="Graphic.Color"/> and the groups'
/// alpha. It takes no presses unless asked to.
/// </summary>
public abstract class MeshGraphic : Graphic
{
    private MeshBuilder _mesh = new();
    private bool _dirty = true;
    private Vector2 _builtSize = new(float.NaN);

    protected MeshGraphic() => RaycastTarget = false;

    /// <summary>The picture the texture coordinates refer to; null draws plain colour.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>The mesh as last built (rebuilt first when due).</summary>
    public MeshBuilder Mesh
    {
        get
        {
            Rebuild();
            return _mesh;
        }
    }

    /// <summary>Asks for the mesh to be rebuilt before it is next drawn.</summary>
    public void SetDirty() => _dirty = true;

    /// <summary>A copy builds a mesh of its own.</summary>
    protected override void OnCloned()
    {
        _mesh = new MeshBuilder();
        _dirty = true;
    }

    /// <summary>Fills <paramref name="mesh"/> (cleared beforehand) with this graphic's triangles.</summary>
    protected abstract void Build(MeshBuilder mesh);

    protected internal override void Draw(DrawContext ctx)
    {
        Rebuild();
        var indices = _mesh.Indices;
        if (indices.Count == 0)
            return;
        var tint = ctx.Tint(Color);
        if (tint.A <= 0)
            return;
        var world = ctx.World;
        var verts = ctx.List.Reserve(Texture, indices.Count, Blend, Material, ctx.PixelScale);
        var source = _mesh.Vertices;
        for (var i = 0; i < indices.Count; i++)
        {
            var v = source[indices[i]];
            verts[i] = new Vertex(Vector2.Transform(v.Position, world), v.Uv, v.Color * tint);
        }
    }

    private void Rebuild()
    {
        var size = Node.Size;
        if (!_dirty && size == _builtSize)
            return;
        _dirty = false;
        _builtSize = size;
        _mesh.Clear();
        Build(_mesh);
    }
}
