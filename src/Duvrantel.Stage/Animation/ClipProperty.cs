namespace Duvrantel.Stage.Animation;

/// <summary>What a clip track drives on the object it is bound to.</summary>
public enum ClipProperty
{
    /// <summary>The node's position (a 2-D value).</summary>
    Position,
    /// <summary>The node's scale (a 2-D value).</summary>
    Scale,
    /// <summary>The node's rotation in degrees.</summary>
    Rotation,
    /// <summary>The node's turn about the vertical axis in degrees.</summary>
    Flip,
    /// <summary>The colour of the object's first graphic.</summary>
    Color,
    /// <summary>The alpha of the object's first graphic, or of its canvas group when it has no graphic.</summary>
    Alpha,
    /// <summary>The picture of the object's image (held from key to key).</summary>
    Sprite,
    /// <summary>The fill amount of the object's image.</summary>
    FillAmount,
    /// <summary>Whether the object is active (held from key to key).</summary>
    Active,
}
