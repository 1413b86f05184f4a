using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>
/// One picture to take: a scene, and optionally what to do in it first (open a panel, force a feature); the debug
/// run's developer tools show only where asked for.
/// </summary>
public sealed record ShotCase(string Name, string Scene, Action<HeadlessHost>? Prepare = null, float SettleSeconds = 1.5f, bool DevTools = false);
