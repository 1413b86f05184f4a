using System.Numerics;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI.Mesh;

namespace Duvrantel.Game.Engine.Effects;

/// <summary>A small front for the line renderer of its object: width, draw order and points added one by one.</summary>
public sealed class MyLineRenderer : Component
{
    private readonly List<Vector2> _positions = [];

    public LineRenderer? line;
    public Node? tf;

    /// <summary>Width at the line's start and end; the strip is drawn at the start width.</summary>
    public float startWidth { get; private set; }

    public float endWidth { get; private set; }

    protected override void OnCreate()
    {
        tf = Node;
        Take();
    }

    /// <summary>Sets both widths and, unless zero, the draw order, and clears the points.</summary>
    public void Init(float _width, int _sortorder)
    {
        if (line == null)
            Take();
        SetLineWidth(_width, _width);
        if (_sortorder != 0)
            Owner.SortingOrder = _sortorder;
        _positions.Clear();
        line!.SetPoints(_positions);
    }

    public void AddLinePosition(Vector3 cur_pos)
    {
        _positions.Add(new Vector2(cur_pos.X, cur_pos.Y));
        line?.SetPoints(_positions);
    }

    public void AddRangeLinePosition(Vector3[] cur_pos)
    {
        foreach (var p in cur_pos)
            _positions.Add(new Vector2(p.X, p.Y));
        line?.SetPoints(_positions);
    }

    public int getPositionCount() => _positions.Count;

    /// <summary>An end width within a ten-thousandth of zero takes the start width.</summary>
    public void SetLineWidth(float _swidth, float _ewidth)
    {
        startWidth = _swidth;
        endWidth = MathF.Abs(_ewidth) <= 0.0001f ? _swidth : _ewidth;
        if (line != null)
            line.Width = _swidth;
    }

    private void Take()
    {
        line = GetComponent<LineRenderer>() ?? Owner.AddComponent<LineRenderer>();
        _positions.Clear();
        line.SetPoints(_positions);
    }
}
