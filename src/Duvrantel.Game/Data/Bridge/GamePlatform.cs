namespace Duvrantel.Game.Data.Bridge;

/// <summary>The kind of device the game believes it runs on; the host says which.</summary>
public enum GamePlatform
{
    /// <summary>An Android phone or tablet: the bridge calls its platform side.</summary>
    Android,

    /// <summary>An iPhone or iPad: mail goes through a "mailto:" link, other calls take their defaults.</summary>
    IPhone,

    /// <summary>A desktop computer without a phone side.</summary>
    Desktop,
}
