namespace Duvrantel.Game.Data;

/// <summary>Read-only text resources of the game, addressed by path without extension ("config/level").</summary>
public interface ITextResources
{
    /// <summary>The resource's text, or none when there is no such resource.</summary>
    string? Read(string path);

    /// <summary>How the resource is named in messages, such as its file path.</summary>
    string Describe(string path);
}
