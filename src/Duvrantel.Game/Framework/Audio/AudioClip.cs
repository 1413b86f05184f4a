namespace Duvrantel.Game.Framework.Audio;

/// <summary>A sound clip the sound device knows: its name (the last part of its path) and its resource path.</summary>
public sealed record AudioClip(string name, string Path);
