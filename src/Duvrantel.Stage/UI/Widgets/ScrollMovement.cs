namespace Duvrantel.Stage.UI.Widgets;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>The content may be pulled past an end, stiffening as it goes, and springs back when let go.</summary>
    Elastic,
    /// <summary>The content stops at the ends.</summary>
    Clamped,
    /// <summary>The content moves freely.</summary>
    Unrestricted,
}
