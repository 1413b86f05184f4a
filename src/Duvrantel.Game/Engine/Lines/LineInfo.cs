namespace Duvrantel.Game.Engine.Lines;

/// <summary>The payload of the line-switch notification.</summary>
public class LineInfo
{
    public Line? line;

    public LineInfo()
    {
    }

    public LineInfo(Line? line)
    {
        this.line = line;
    }

    public bool isLineEnabled => line is { isLineEnabled: true };
}
