using System.Globalization;

namespace Duvrantel.Game.Engine.Definitions;

/// <summary>A payline: the visible row it crosses on each reel from its first reel.</summary>
public sealed record LineDefinition
{
    /// <summary>Position of the line among the lines; unique.</summary>
    public required int Order { get; init; }

    public int BeginReel { get; init; }

    /// <summary>False for a line that only triggers a feature: its chains never pay coins.</summary>
    public bool Paying { get; init; } = true;

    /// <summary>Visible rows (0 = top) on reels BeginReel, BeginReel + 1, ...</summary>
    public required IReadOnlyList<int> Rows { get; init; }

    /// <summary>The row steps between consecutive reels, ending in a step that is never taken.</summary>
    public string PathSteps
    {
        get
        {
            var steps = new string[Rows.Count];
            for (var i = 0; i < Rows.Count; i++)
                steps[i] = (i + 1 < Rows.Count ? Rows[i + 1] - Rows[i] : 0).ToString(CultureInfo.InvariantCulture);
            return string.Join(",", steps);
        }
    }
}
