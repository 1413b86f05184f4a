using System.Numerics;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.UI.Mesh;

/// <summary>
/// A component that reworks the triangles its object's graphics have just drawn (colours, positions), as each
/// graphic is drawn. Text runs are drawn by the host and pass it by.
/// </summary>
public interface IMeshEffect
{
    /// <summary>
    /// <paramref name="vertices"/> are the graphic's triangle-list vertices in screen units; <paramref name="world"/>
    /// maps the graphic's local units onto them.
    /// </summary>
    void ModifyMesh(Graphic graphic, Span<Vertex> vertices, Matrix3x2 world);
}
